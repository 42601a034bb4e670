namespace Crovak.Engine.Audio;

/// <summary>Takes the engine's sound commands. Nothing is read back from it.</summary>
public interface IAudioOutput
{
    /// <summary>Plays a sound to its end, over whatever else is playing.</summary>
    void PlayOnce(SoundClip clip, float volume);

    /// <summary>Has a source play a clip from its start, in place of what it played before.</summary>
    void Play(SoundSource source, SoundClip clip, float volume, bool loop);

    /// <summary>Holds what a source plays where it is, or lets it go on.</summary>
    void SetPaused(SoundSource source, bool paused);

    void Stop(SoundSource source);
}
