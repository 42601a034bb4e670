namespace Crovak.Escape;

/// <summary>Gives a thing its sounds: one when it is shown or told to, and those that its clips' events name.</summary>
public sealed class SoundCue : Component
{
    public string tone = "";

    /// <summary>Whether <see cref="tone"/> sounds each time the object is shown.</summary>
    public bool whenShown;

    /// <summary>How far to either side of the view it is still heard, in world units; none for anywhere.</summary>
    public float? earshot;

    public void Play() => Play(tone);

    protected override void OnWake() => Owner.Find<RigPlayer>()?.EventReached += Play;

    protected override void OnEnabled()
    {
        if (whenShown)
        {
            Play();
        }
    }

    private void Play(string name)
    {
        var view = Run.Viewport;
        float beyondView = Math.Abs(Owner.Position.X - view.Center.X) - (view.HalfHeight * view.Aspect);
        if (earshot is null || beyondView <= earshot)
        {
            Run.Singles.Find<AudioManager>()?.PlayTone(name);
        }
    }
}
