namespace NorvGame;

/// <summary>Says when a periodic reward may be claimed again, and counts the claims. It lasts between runs.</summary>
public sealed class ClaimTimerObject
{
    private const int NeverClaimed = -1;

    public string timerName = "";

    /// <summary>Seconds between two claims.</summary>
    public int period;

    /// <summary>Whether the first claim may be made at once.</summary>
    public bool startAvailable;

    /// <summary>Whether a claim was possible at the last <see cref="Refresh"/>.</summary>
    public bool IsReady { get; private set; }

    /// <summary>One less than the claims made by the last <see cref="Refresh"/>. It is never reset.</summary>
    public int ContinuePeriods { get; private set; } = NeverClaimed;

    private static StoredSettings Settings => Run.Current.Settings;

    private static int Now => TimeManager.Instance.TimeStamp;

    private string keyTimeStamp => timerName + "_time_stamp";

    private string keyContinuePeriods => timerName + "_continue_periods";

    public void Init()
    {
        if (!Settings.Has(keyTimeStamp))
        {
            Settings.SetInt(keyTimeStamp, startAvailable ? Now - period : Now);
        }

        // The count is absent before the first claim and never goes below 0 after it.
        if (Settings.Has(keyContinuePeriods) && Settings.GetInt(keyContinuePeriods, NeverClaimed) < 0)
        {
            Settings.Forget(keyContinuePeriods, "a count of claims that is no count");
        }

        ContinuePeriods = Settings.GetInt(keyContinuePeriods, NeverClaimed);
    }

    public void Refresh()
    {
        IsReady = GetTimeToClaim() == 0;
        ContinuePeriods = Settings.GetInt(keyContinuePeriods, NeverClaimed);
    }

    /// <summary>Records a claim, ready or not. The properties show it after the next <see cref="Refresh"/>.</summary>
    public void Claim()
    {
        Settings.SetInt(keyTimeStamp, Now);
        Settings.SetInt(keyContinuePeriods, ContinuePeriods + 1);
    }

    /// <summary>Seconds until the next claim is possible; 0 when it is now.</summary>
    public int GetTimeToClaim() => Math.Max(Settings.GetInt(keyTimeStamp) + period - Now, 0);
}
