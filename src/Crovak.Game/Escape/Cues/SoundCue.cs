namespace Crovak.Escape;

/// <summary>Gives a thing its sounds: one when it is shown, and those that its clips' events name.</summary>
public sealed class SoundCue : Component
{
    /// <summary>Sounds each time the object is shown.</summary>
    public string? tone;

    /// <summary>How far to either side of the view it is still heard, in world units; none for anywhere.</summary>
    public float? earshot;

    protected override void OnWake() => Owner.Find<RigPlayer>()?.EventReached += Play;

    protected override void OnEnabled()
    {
        if (tone is not null)
        {
            Play(tone);
        }
    }

    private void Play(string name)
    {
        var view = Run.Viewport;
        float beyondView = Math.Abs(Owner.Position.X - view.Center.X) - view.HalfWidth;
        if (earshot is null || beyondView <= earshot)
        {
            Run.Singles.Find<AudioManager>()?.PlayTone(name);
        }
    }
}
