namespace NorvGame;

/// <summary>Finds the settings asset's claim timers by name.</summary>
public sealed class ClaimTimerHelper : Component
{
    /// <summary>The name of the timer behind the seven-day sign-in.</summary>
    public const string DailyGift = "DailyGift";

    private Dictionary<string, ClaimTimerObject>? timerDic;

    public static ClaimTimerHelper Instance => Run.Current.Singles.Get<ClaimTimerHelper>();

    /// <summary>The timer of that name, or none. Refresh it before reading it.</summary>
    public ClaimTimerObject? GetClaimTimer(string timerName)
    {
        timerDic ??= InitTimers();
        if (!timerDic.TryGetValue(timerName, out var timer))
        {
            Debugx.Log($"类型：{timerName} 不存在");
        }

        return timer;
    }

    protected override void OnWake() => Run.Singles.Set(this);

    private static Dictionary<string, ClaimTimerObject> InitTimers()
    {
        Dictionary<string, ClaimTimerObject> timers = [];
        foreach (var timer in NorvGameData.Instance.claimTimerArray)
        {
            if (timers.TryAdd(timer.timerName, timer))
            {
                timer.Init();
            }
            else
            {
                Debugx.Log("Timer已经被添加，类型：" + timer.timerName);
            }
        }

        return timers;
    }
}
