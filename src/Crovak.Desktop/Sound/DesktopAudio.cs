/*
 * Plays short effects from memory and longer music through streams, one per source. Update, called
 * for each pass of the game loop with the current media set, starts decoding newly announced clips
 * on pool threads, takes in what has finished and feeds the streams. PlayOnce uses those results,
 * or decodes on the spot if a clip was not prepared. The dictionaries are touched only by the
 * calling thread; the pool tasks just return samples. A clip that fails to decode or play is
 * logged and left silent.
 */
using Microsoft.Xna.Framework.Audio;

namespace Crovak.Desktop.Sound;

/// <summary>The sound device. Without one, every command is taken and nothing is heard.</summary>
public sealed class DesktopAudio(Log log) : IAudioOutput, IDisposable
{
    /// <summary>A longer clip is music, which is streamed and so not decoded ahead.</summary>
    private static readonly TimeSpan LongestEffect = TimeSpan.FromSeconds(10);

    /// <summary>The device has only so many voices, and effects must never take those that the music needs.</summary>
    private const int MostEffectsAtOnce = 48;

    /// <summary>
    /// Opened on first use, which may be on a pool thread; other threads then wait for it, and the
    /// answer is kept.
    /// </summary>
    private readonly Lazy<bool> _hasDevice = new(() => OpenDevice(log));

    // All effects together are a few megabytes, so they are kept from scene to scene.
    private readonly Dictionary<SoundClip, Task<Samples?>> _decoding = [];
    /// <summary>
    /// A null marks a clip that PlayOnce could not decode, so that it is neither tried nor reported
    /// again.
    /// </summary>
    private readonly Dictionary<SoundClip, SoundEffect?> _effects = [];
    private readonly Dictionary<SoundSource, SoundStream> _streams = [];

    /// <summary>When each effect that is sounding ends, in the system's milliseconds.</summary>
    private readonly PriorityQueue<SoundClip, long> _sounding = new();
    private MediaSet? _media;
    /// <summary>
    /// Index of the next entry of the media set to decode ahead.
    /// </summary>
    private int _requested;
    private bool _suspended;

    public void PlayOnce(SoundClip clip, float volume)
    {
        if (!_hasDevice.Value)
        {
            return;
        }

        if (!_effects.TryGetValue(clip, out var effect))
        {
            // Result waits if the decoding is still under way. It is null for a clip over the
            // limit, which is then decoded here without one.
            var samples = _decoding.Remove(clip, out var ahead) ? ahead.Result : null;
            _effects[clip] = effect = (samples ?? Decode(clip, TimeSpan.MaxValue))?.ToEffect();
        }

        long now = Environment.TickCount64;
        // The earliest end comes first, so this stops at the first effect still sounding: at 5000,
        // ends of 4800 and 5000 go and 5200 stays.
        while (_sounding.TryPeek(out _, out long end) && end <= now)
        {
            _sounding.Dequeue();
        }

        if (effect is not null && _sounding.Count < MostEffectsAtOnce)
        {
            effect.Play(Maths.Clamp01(volume), pitch: 0, pan: 0);
            _sounding.Enqueue(clip, now + (long)effect.Duration.TotalMilliseconds);
        }
    }

    public void Play(SoundSource source, SoundClip clip, float volume, bool loop)
    {
        // The source's former stream ends even if the new clip cannot be opened.
        Stop(source);
        try
        {
            if (_hasDevice.Value)
            {
                _streams[source] = new SoundStream(clip, Maths.Clamp01(volume), loop);
            }
        }
        catch (Exception failure) when (IsUnplayable(failure))
        {
            Report(clip, failure);
        }
    }

    public void SetPaused(SoundSource source, bool paused) => _streams.GetValueOrDefault(source)?.IsPaused = paused;

    public void Stop(SoundSource source)
    {
        if (_streams.Remove(source, out var stream))
        {
            stream.Dispose();
        }
    }

    /// <summary>Holds all music while the application is in the background.</summary>
    public void SetSuspended(bool suspended) => _suspended = suspended;

    /// <summary>Feeds the streams, and has other threads decode the effects that the scene has announced.</summary>
    public void Update(MediaSet media)
    {
        if (media != _media)
        {
            (_media, _requested) = (media, 0);
        }

        // Sounds added to the same set later are picked up from where the last call stopped.
        while (_requested < media.Sounds.Count)
        {
            DecodeAhead(media.Sounds[_requested++]);
        }

        TakeInDecoded();
        foreach (var (source, stream) in _streams)
        {
            try
            {
                stream.Update(_suspended);
            }
            catch (Exception failure) when (IsUnplayable(failure))
            {
                Report(stream.Clip, failure);
                // Removing an entry does not invalidate a dictionary's enumerator, so the loop can
                // go on.
                Stop(source);
            }
        }
    }

    public void Dispose()
    {
        foreach (var held in _streams.Values.Concat<IDisposable?>(_effects.Values))
        {
            held?.Dispose();
        }

        _streams.Clear();
        _effects.Clear();
    }

    private static bool OpenDevice(Log log)
    {
        try
        {
            // Must come before the device is opened, which is when the library would print.
            Alsa.Hush();
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            log.Warning("There is no sound device: the game runs silently.");
            return false;
        }
    }

    private static bool IsUnplayable(Exception failure) =>
        DataFolder.IsFileFailure(failure)
        || failure is InvalidDataException or ArgumentException or InstancePlayLimitException;

    private void DecodeAhead(SoundClip clip)
    {
        if (!_effects.ContainsKey(clip) && !_decoding.ContainsKey(clip))
        {
            _decoding[clip] = Task.Run(() => _hasDevice.Value ? Decode(clip, LongestEffect) : null);
        }
    }

    private void TakeInDecoded()
    {
        foreach (var (clip, work) in _decoding)
        {
            // Checking for completion first keeps Result from blocking. A null result is dropped
            // without an entry in the effects, which leaves PlayOnce free to decode the clip
            // itself.
            if (work.IsCompleted && _decoding.Remove(clip) && work.Result is { } samples)
            {
                _effects[clip] = samples.ToEffect();
            }
        }
    }

    /// <summary>
    /// Runs on pool threads too, so it must not touch the dictionaries.
    /// </summary>
    private Samples? Decode(SoundClip clip, TimeSpan longest)
    {
        try
        {
            using var reader = new OggReader(clip, loop: false);
            if (reader.Duration > longest)
            {
                return null;
            }

            // Sixteen-bit samples: one second of stereo at 44,100 Hz takes 44,100 × 2 × 2 =
            // 176,400 bytes.
            byte[] bytes = new byte[reader.Length];
            reader.Read(bytes);
            return new Samples(bytes, reader.SampleRate, reader.Channels);
        }
        catch (Exception failure) when (IsUnplayable(failure))
        {
            Report(clip, failure);
            return null;
        }
    }

    private void Report(SoundClip clip, Exception failure) =>
        log.Error($"{clip.Path}.ogg cannot be played: {failure.Message}");

    private sealed record Samples(byte[] Bytes, int Rate, AudioChannels Channels)
    {
        public SoundEffect ToEffect() => new(Bytes, Rate, Channels);
    }
}
