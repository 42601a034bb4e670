namespace Crovak.Engine.Audio;

/// <summary>Plays one clip at a time, such as music, and falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    [Authored] public SoundClip? Clip { get; set; }

    /// <summary>From 0 to 1; it counts from the next <see cref="Play"/>.</summary>
    [Authored] public float Volume { get; set; } = 1;

    [Authored] public bool Loop { get; set; }

    /// <summary>Whether the source has been told to play and not been stopped since.</summary>
    internal bool IsPlaying { get; private set; }

    public void Play()
    {
        if (Clip is not null && IsRunning)
        {
            IsPlaying = true;
            Run.Audio.Play(this, Clip, Volume, Loop);
        }
    }

    /// <summary>Plays a sound to its end beside the source's own clip.</summary>
    public void PlayOnce(SoundClip clip) => Run.Audio.PlayOnce(clip, Volume);

    /// <summary>Holds the clip where it is, or lets it go on.</summary>
    public void SetPaused(bool paused) => Run.Audio.SetPaused(this, paused);

    public void Stop()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Run.Audio.Stop(this);
        }
    }

    protected override void OnDisabled() => Stop();
}
