using Crovak.Desktop.Platform;
using SkiaSharp;

namespace Crovak.Desktop.Rendering;

/// <summary>The sheets that are ready to draw. Other threads rasterise them; only a new one is waited for.</summary>
public sealed class SheetCache(Log log) : IDisposable
{
    private const int MaxWorkers = 3;

    private readonly ConcurrentExclusiveSchedulerPair _workers = new(TaskScheduler.Default, MaxWorkers);
    private readonly Dictionary<SpriteSheet, Entry> _entries = [];
    private MediaSet? _media;
    private int _requested;
    private bool _hasLeftGarbage;

    /// <summary>The first picture is hurried. After it, sheets are made one at a time, to save memory.</summary>
    private bool _hasDrawn;

    /// <summary>Screen pixels per pixel of art. After a change, old pictures serve until new ones are ready.</summary>
    public float Density { get; set; } = 1;

    /// <summary>Starts on what a scene wants. A new scene frees all that it neither wants nor shows.</summary>
    public void Prepare(MediaSet media, ReadOnlySpan<DrawItem> shown = default)
    {
        MakeRoom(media, shown);
        Request(shown);
        while (_requested < media.Sheets.Count)
        {
            Request(media.Sheets[_requested++]);
        }
    }

    public void Dispose() => Clear();

    /// <summary>Frees every sheet.</summary>
    public void Clear()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Free();
        }

        _entries.Clear();
    }

    /// <summary>On a new scene, frees all that it neither wants nor shows, and answers whether there was any.</summary>
    internal bool MakeRoom(MediaSet media, ReadOnlySpan<DrawItem> shown)
    {
        int before = _entries.Count;
        if (media != _media)
        {
            (_media, _requested) = (media, 0);
            KeepOnly(media, shown);
        }

        return _entries.Count < before;
    }

    /// <summary>Whether an item can be drawn without waiting.</summary>
    internal bool IsReady(DrawItem item) =>
        item.Sprite is not { Sheet: var sheet } || _entries.GetValueOrDefault(sheet)?.Atlas is not null;

    /// <summary>Takes in the sheets that have been finished, and starts anew on those of another density.</summary>
    internal void Refresh(GraphicsDevice device)
    {
        bool isBusy = false;
        foreach (var (sheet, entry) in _entries)
        {
            isBusy |= entry.Work is not null;
            if (entry.Work is { IsCompleted: true })
            {
                Collect(sheet, entry, device);
            }

            if (entry is { Work: null, Atlas: not null } && entry.Density != SheetRasteriser.DensityFor(sheet, Density))
            {
                Start(sheet, entry);
            }
        }

        // Play allocates too little to ever have the rest of the loading's garbage collected.
        if (_hasLeftGarbage && !isBusy)
        {
            _hasLeftGarbage = false;
            Heaps.Release();
        }

        _hasDrawn = true;
    }

    /// <summary>A sheet's picture, waited for if there is none yet; null if it cannot be drawn.</summary>
    internal Atlas? Get(SpriteSheet sheet, GraphicsDevice device)
    {
        var entry = Request(sheet);
        if (entry.Atlas is null)
        {
            Collect(sheet, entry, device);
        }

        return entry.Atlas;
    }

    private void Request(ReadOnlySpan<DrawItem> items)
    {
        foreach (ref readonly var item in items)
        {
            if (item.Sprite is { } sprite)
            {
                Request(sprite.Sheet);
            }
        }
    }

    private Entry Request(SpriteSheet sheet)
    {
        if (!_entries.TryGetValue(sheet, out var entry))
        {
            Start(sheet, _entries[sheet] = entry = new Entry());
        }

        return entry;
    }

    private void Start(SpriteSheet sheet, Entry entry)
    {
        float density = entry.Density = SheetRasteriser.DensityFor(sheet, Density);
        bool savesMemory = _hasDrawn;
        var scheduler = savesMemory ? _workers.ExclusiveScheduler : _workers.ConcurrentScheduler;
        entry.Work = Task.Factory.StartNew(Rasterise, default, TaskCreationOptions.None, scheduler);

        SKBitmap Rasterise()
        {
            var bitmap = SheetRasteriser.Rasterise(sheet, density);
            if (savesMemory)
            {
                // Reading an SVG leaves megabytes of garbage, which is cheap to collect while it is young.
                GC.Collect(1);
            }

            return bitmap;
        }
    }

    private void Collect(SpriteSheet sheet, Entry entry, GraphicsDevice device)
    {
        if (entry.Work is not { } work)
        {
            return;
        }

        (entry.Work, _hasLeftGarbage) = (null, true);
        Task.WaitAny(work);
        if (work.Exception is { } failure)
        {
            log.Error($"{sheet.Path}.svg cannot be drawn: {failure.GetBaseException().Message}");
            return;
        }

        using var bitmap = work.Result;
        entry.Atlas?.Dispose();
        entry.Atlas = new Atlas(Pixels.Upload(device, bitmap), entry.Density);
    }

    private void KeepOnly(MediaSet media, ReadOnlySpan<DrawItem> shown)
    {
        HashSet<SpriteSheet?> kept = [.. media.Sheets, .. shown.ToArray().Select(item => item.Sprite?.Sheet)];
        foreach (var (sheet, entry) in _entries)
        {
            if (!kept.Contains(sheet))
            {
                entry.Free();
                _entries.Remove(sheet);
            }
        }
    }

    private sealed class Entry
    {
        public Atlas? Atlas { get; set; }

        public Task<SKBitmap>? Work { get; set; }

        /// <summary>The density of the latest work.</summary>
        public float Density { get; set; }

        public void Free()
        {
            Atlas?.Dispose();
            Work?.ContinueWith(static work => work.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }
    }
}
