using Microsoft.Xna.Framework.Audio;

namespace Crovak.Desktop.Sound;

/// <summary>A clip that is decoded while it plays, so that music takes next to no memory.</summary>
internal sealed class SoundStream : IDisposable
{
    /// <summary>About a tenth of a second of stereo.</summary>
    private const int BufferBytes = 16 * 1024;

    /// <summary>Enough to play through the loading of a scene.</summary>
    private const int BuffersAhead = 16;

    /// <summary>The queue fills over several pictures, so that none of them comes late.</summary>
    private const int BuffersAtOnce = 3;

    private readonly byte[] _buffer = new byte[BufferBytes];
    private readonly OggReader _reader;
    private readonly DynamicSoundEffectInstance _voice;

    public SoundStream(SoundClip clip, float volume, bool loop)
    {
        Clip = clip;
        _reader = new OggReader(clip, loop);
        _voice = new DynamicSoundEffectInstance(_reader.SampleRate, _reader.Channels) { Volume = volume };
    }

    public SoundClip Clip { get; }

    /// <summary>Whether the game holds it.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Keeps the sound device supplied, and has it play or hold.</summary>
    public void Update(bool suspended)
    {
        for (int i = 0; i < BuffersAtOnce && _voice.PendingBufferCount < BuffersAhead; i++)
        {
            if (_reader.Read(_buffer) is > 0 and var length)
            {
                _voice.SubmitBuffer(_buffer, 0, length);
            }
        }

        switch (_voice.State, IsPaused || suspended)
        {
            case (SoundState.Playing, true):
                _voice.Pause();
                break;
            case (SoundState.Paused, false):
                _voice.Resume();
                break;
            case (SoundState.Stopped, false):
                _voice.Play();
                break;
        }
    }

    public void Dispose()
    {
        _voice.Dispose();
        _reader.Dispose();
    }
}
