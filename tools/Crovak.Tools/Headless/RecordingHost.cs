using System.Collections.Concurrent;

namespace Crovak.Tools.Headless;

/// <summary>Stands in for the desktop, and keeps all that the game asked of it.</summary>
public sealed class RecordingHost(string language) : IHost, ILogSink, IAudioOutput
{
    private readonly Dictionary<SoundSource, string> _playing = [];

    public string Language => language;

    /// <summary>What was logged below the level of an error.</summary>
    public ConcurrentQueue<string> Messages { get; } = new();

    /// <summary>The errors that nobody has taken yet.</summary>
    public ConcurrentQueue<string> Errors { get; } = new();

    /// <summary>The names of all clips played, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The names of the clips that sound sources are playing: in practice, the music.</summary>
    public IReadOnlyCollection<string> Playing => _playing.Values;

    public bool IsMusicPaused { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public string? Clipboard { get; private set; }

    public bool HasQuit { get; set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void CopyToClipboard(string text) => Clipboard = text;

    /// <summary>Does nothing: a collection would hold up every other run of the process.</summary>
    public void ReleaseMemory() { }

    public void Quit() => HasQuit = true;

    public void Write(LogLevel level, string message) => (level == LogLevel.Error ? Errors : Messages).Enqueue(message);

    public void PlayOnce(SoundClip clip, float volume) => Sounds.Add(clip.Name);

    public void Play(SoundSource source, SoundClip clip, float volume, bool loop) =>
        Sounds.Add(_playing[source] = clip.Name);

    public void SetPaused(SoundSource source, bool paused) => IsMusicPaused = paused;

    public void Stop(SoundSource source) => _playing.Remove(source);
}
