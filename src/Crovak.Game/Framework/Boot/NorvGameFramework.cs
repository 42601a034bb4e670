namespace NorvGame;

/// <summary>The object that lives for the whole run: it boots, and then carries, the game's services.</summary>
public sealed class NorvGameFramework : Component
{
    public const string TemplatePath = "Prefab/Framework";
    public const string KEY_ALLOW_RATE_US = "allow_rate_us";

    /// <summary>The seconds that the boot waits for the server's time.</summary>
    public const int NETWORK_TIMEOUT = 20;

    private const string NotificationKey = "notification";

    /// <summary>The daily gifts beyond the first after which the player may be asked for a rating.</summary>
    private const int RateUsPeriods = 4;

    /// <summary>Whether the boot asks the web service for the time, instead of the local clock.</summary>
    public bool useServerTime;

    /// <summary>Hears the boot's result, once. Attach right after <see cref="Create"/>.</summary>
    public Action<LoadEvenetType>? loadEvent;

    /// <summary>How far the server-time request has come, from 0 to 1.</summary>
    public float progress;

    private WebCall? wwwTime;
    private bool allowRateusPopup;
    private bool notificationSwitch;

    public static NorvGameFramework Instance => Run.Current.Singles.Get<NorvGameFramework>();

    public bool AllowRateusPopup
    {
        get => allowRateusPopup;
        set
        {
            Run.Settings.SetSwitch(KEY_ALLOW_RATE_US, value);
            allowRateusPopup = value;
        }
    }

    public bool NotificationSwitch
    {
        get => notificationSwitch;
        set
        {
            notificationSwitch = value;
            Run.Settings.SetSwitch(NotificationKey, value);
        }
    }

    /// <summary>Makes the framework object in place of any earlier one. It boots when it starts.</summary>
    public static NorvGameFramework Create(string path = TemplatePath)
    {
        var run = Run.Current;
        run.Singles.Find<NorvGameFramework>()?.Owner.Destroy();
        return run.Scenes.Spawn(path).Get<NorvGameFramework>();
    }

    /// <summary>Whether a server-time request was made and has finished.</summary>
    public bool WWWTimeIsDown() => wwwTime is { IsDone: true };

    public void InitNotificationStatus() => notificationSwitch = Run.Settings.ReadSwitch(NotificationKey);

    /// <summary>Decides whether the player may be asked for a rating.</summary>
    public void InitGlobalValue()
    {
        var dailyGift = ClaimTimerHelper.Instance.GetClaimTimer(ClaimTimerHelper.DailyGift);
        bool isRegular = dailyGift?.ContinuePeriods >= RateUsPeriods;
        allowRateusPopup = Run.Settings.ReadSwitch(KEY_ALLOW_RATE_US) && (isRegular || allowRateusPopup);
    }

    protected override void OnWake()
    {
        Run.Singles.Set(this);
        Owner.OutlivesScene = true;
    }

    protected override void OnStart()
    {
        StartRoutine(DoInitFramework);
        Utility.DeviceAspect = Run.Viewport.Aspect;
    }

    protected override void OnDestroyed() => wwwTime?.Dispose();

    private IEnumerator<Wait> DoInitFramework()
    {
        var settings = Run.LoadAsync(content => content.ReadRecord<NorvGameData>(NorvGameData.ResourcePath));
        yield return Wait.For(settings);
        (settings.Result ?? throw new ContentException($"the content has no \"{NorvGameData.ResourcePath}\"")).Init();
        Owner.Add<SaveTroubleWatch>();
        Owner.Add<GameData>().Init();
        var timeManager = Owner.Add<TimeManager>();

        WebDataModel.TimestampModel? reply = null;
        if (useServerTime)
        {
            var request = wwwTime = Singleton<WebServerConnecter>.Instance.GetTimeStamp();
            StartRoutine(GetLoadProgress(request));
            for (float networkTimer = 0; !request.IsDone; networkTimer += Run.Time.Delta)
            {
                if (networkTimer > NETWORK_TIMEOUT)
                {
                    Abandon(request, LoadEvenetType.NETWORK_TIMEOUT);
                    yield break;
                }

                yield return Wait.NextFrame;
            }

            reply = string.IsNullOrEmpty(request.Error) ? WebDataModel.TimestampModel.Parse(request.Text) : null;
            if (reply is null)
            {
                Abandon(request, LoadEvenetType.SERVER_ERROR);
                yield break;
            }
        }

        timeManager.TimeStamp = reply is { status: true, time: var serverTime } ? serverTime : LocalTimeStamp();
        Owner.Add<AudioManager>();
        Owner.Add<ClaimTimerHelper>();
        var plugins = Owner.Add<PluginManager>();
        Owner.Add<LocalAdverts>();
        InitGlobalValue();

        yield return Yielders.EndOfFrame;

        // Left to itself it would start a tick too late for the advert that is asked for on hearing the result.
        plugins.StartServices();
        if (loadEvent is not null)
        {
            loadEvent(LoadEvenetType.SUCCESS);
            Debugx.Log("SUCCESS");
        }
    }

    private IEnumerator<Wait> GetLoadProgress(WebCall request)
    {
        while (!request.IsDone)
        {
            yield return Wait.NextFrame;
            progress = request.Progress;
        }
    }

    private void Abandon(WebCall request, LoadEvenetType result)
    {
        request.Dispose();
        loadEvent?.Invoke(result);
    }

    /// <summary>The local clock as seconds since 1970 in its own time zone.</summary>
    private int LocalTimeStamp() =>
        (int)Math.Round((Run.WallClock.GetLocalNow().DateTime - TimeManager.TimeZeroPoint).TotalSeconds);
}
