namespace Crovak.Combat;

/// <summary>Shows the pictures drawn in the last second of the wall clock, the louder the fewer they were.</summary>
public sealed class FrameRateLabel : Component
{
    /// <summary>From the highest rate down; the first that the rate reaches is used.</summary>
    public Grade[] grades = [];

    private long _picturesBefore;
    private long mLastFrameTime;

    public void Show(int fps)
    {
        var label = Owner.Get<UiText>();
        label.Text = FormattableString.Invariant($"{fps} fps");
        if (Array.Find(grades, grade => fps >= grade.from) is { } look)
        {
            (label.Color, label.Size) = (look.color, look.size);
        }
    }

    protected override void OnWake() => Show(GameClock.TicksPerSecond);

    // The time for which it was hidden is no slow frame.
    protected override void OnEnabled() => Restart();

    protected override void OnStep()
    {
        double seconds = Run.WallClock.GetElapsedTime(mLastFrameTime).TotalSeconds;
        if (seconds >= 1)
        {
            Show((int)((Run.PicturesDrawn - _picturesBefore) / seconds));
            Restart();
        }
    }

    private void Restart() => (_picturesBefore, mLastFrameTime) = (Run.PicturesDrawn, Run.WallClock.GetTimestamp());

    /// <summary>How a rate of at least <see cref="from"/> is written.</summary>
    public sealed class Grade
    {
        public int from;
        public Color color;
        public float size;
    }
}
