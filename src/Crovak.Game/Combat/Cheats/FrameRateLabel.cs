namespace Crovak.Combat;

/// <summary>Shows the frames of the last second by the wall clock, and the louder the fewer they were.</summary>
public sealed class FrameRateLabel : Component
{
    /// <summary>From the highest rate down; the first that the rate reaches is used.</summary>
    public Grade[] grades = [];

    private int mFrameCount;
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
        mFrameCount++;
        double seconds = Run.WallClock.GetElapsedTime(mLastFrameTime).TotalSeconds;
        if (seconds >= 1)
        {
            Show((int)(mFrameCount / seconds));
            Restart();
        }
    }

    private void Restart() => (mFrameCount, mLastFrameTime) = (0, Run.WallClock.GetTimestamp());

    /// <summary>How a rate of at least <see cref="from"/> is written.</summary>
    public sealed class Grade
    {
        public int from;
        public Color color;
        public float size;
    }
}
