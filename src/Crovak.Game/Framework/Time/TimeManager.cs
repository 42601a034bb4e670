namespace NorvGame;

/// <summary>Owns the pause state, the capped frame time and the running clock in seconds since 1970.</summary>
public class TimeManager : Component
{
    public const float DefaultMaximumFrameTime = 0.033f;

    /// <summary>The origin of time stamps, in no time zone.</summary>
    public static readonly DateTime TimeZeroPoint = new(1970, 1, 1);

    public float maximumFrameTime = DefaultMaximumFrameTime;

    private int timeStamp;

    public event EventHandler? GamePaused;

    public event EventHandler? GameUnPaused;

    public static TimeManager Instance => Run.Current.Singles.Get<TimeManager>();

    /// <summary>The time that actors step by: 0 while paused, and never above <see cref="MaxFrameTime"/>.</summary>
    public static float FrameTime => Live is { IsPaused: true } ? 0 : Math.Min(Run.Current.Time.Delta, MaxFrameTime);

    public static float MaxFrameTime => Live?.maximumFrameTime ?? DefaultMaximumFrameTime;

    public bool IsPaused { get; private set; }

    /// <summary>The boot's time stamp, which setting replaces, plus the run's whole seconds of game time.</summary>
    public int TimeStamp
    {
        get => timeStamp + (int)Run.Time.Now;
        set => timeStamp = value;
    }

    private static TimeManager? Live => Run.Current.Singles.Find<TimeManager>();

    public void Pause(bool setTimeScale)
    {
        IsPaused = true;
        if (setTimeScale)
        {
            SetTimeScale(0);
        }

        OnGamePaused();
    }

    public void UnPause(bool setTimeScale) => UnPause(setTimeScale ? 1 : Run.Time.Scale);

    public void UnPause(float newTimeScale)
    {
        IsPaused = false;
        SetTimeScale(newTimeScale);
        OnGameUnPaused();
    }

    public void TogglePause(bool setTimeScale)
    {
        if (IsPaused)
        {
            UnPause(setTimeScale);
        }
        else
        {
            Pause(setTimeScale);
        }
    }

    public void SetTimeScale(float scale) => Run.Time.Scale = scale;

    protected virtual void OnGamePaused() => GamePaused?.Invoke(this, EventArgs.Empty);

    protected virtual void OnGameUnPaused() => GameUnPaused?.Invoke(this, EventArgs.Empty);

    protected override void OnWake()
    {
        if (Live is not null)
        {
            Debugx.LogError("More than one TimeManager found in the scene.");
        }

        Run.Singles.Set(this);
    }

    protected override void OnStart() => SetTimeScale(1);
}
