/// <summary>The HUD of a stage. It runs the count-down; the actors write its other bars and its caption.</summary>
public sealed partial class FightView : BaseView
{
    private const int NoTimeLimit = -1;
    private const float LowTime = 0.25f;
    private const float FadeSeconds = 2;
    private const float CountDownSeconds = 1;

    /// <summary>Heard in every second once little time is left.</summary>
    public string lowTimeTone = "";

    /// <summary>How dark the overlay grows behind the caption that names a loss, so that it stands out.</summary>
    public float lossShade;

    /// <summary>The seconds in which it grows so dark.</summary>
    public float lossShadeSeconds;

    /// <summary>Whether the count-down's bar has begun to warn.</summary>
    private bool isOnce;

    private Tween? _fade;

    public static FightView Instance => Run.Current.Singles.Get<FightView>();

    /// <summary>The whole seconds that are left.</summary>
    public int coolTime { get; private set; }

    public bool stopTime { get; private set; }

    /// <summary>The fill of the count-down's bar.</summary>
    public UiImage time => field ??= Owner.Get<UiImage>("timeBg/mask");

    public UiImage noise => field ??= Owner.Get<UiImage>("noiseBg/Progress");

    public UiImage progress => field ??= Owner.Get<UiImage>("ProgressBG/Progress");

    /// <summary>The overlay that darkens the stage.</summary>
    public UiImage img => field ??= Owner.Get<UiImage>("Image");

    /// <summary>The caption.</summary>
    public NorvText norvText => field ??= Owner.Get<NorvText>("Text");

    /// <summary>Shakes the noise bar.</summary>
    public TweenPlayer noiseShakeAni => field ??= Owner.Get<TweenPlayer>("noiseBg");

    /// <summary>Makes the count-down's bar throb.</summary>
    public TweenPlayer noiseScaleAni => field ??= Owner.Get<TweenPlayer>("timeBg");

    /// <summary>The flame that shows while the hero is at work.</summary>
    public SceneObject fireObj => field ??= Owner.Child("UI_Fire");

    private static CrovakGameData Game => CrovakGameData.Instance;

    public override void InitOnce(BaseContext context)
    {
        base.InitOnce(context);
        Owner.SetCaption("noiseBg/image", "noiseBg/text", TextKeys.Noise);
        Owner.Get<UiButton>("Button_stop").Clicked += OnClickButtonPause;
        Owner.Get<UiButton>("Button_setting").Clicked += OnClickButtonSetting;

        if (Game.CurrentStage.Time != NoTimeLimit)
        {
            // The first second goes at once, so that the bar never shows the whole time.
            coolTime = Game.CurrentStage.Time;
            CountDown();
            CallEvery(CountDownSeconds, CountDownSeconds, CountDown);
        }

        FitToStage(Game.currentChapterId, Game.currentStageId);
    }

    public void OnClickButtonPause() => Open(new PauseContext());

    public void OnClickButtonSetting() => Open(new SettingViewContext());

    public void OnGameWin(object? sender, EventArgs args) => stopTime |= Game.currentGameMode == GameMode.MainMission;

    /// <summary>One second of the count-down.</summary>
    public void CountDown()
    {
        if (stopTime)
        {
            return;
        }

        coolTime--;
        time.Fill = (float)coolTime / Game.CurrentStage.Time;
        if (coolTime <= 0)
        {
            FailView();
        }
        else if (time.Fill <= LowTime)
        {
            WarnOfLowTime();
        }
    }

    /// <summary>Loses the stage to the clock.</summary>
    public void FailView() => FightSceneManager.Instance.ShowFail(Caption.OutOfTime);

    /// <summary>Fades the overlay to an opacity, in place of any fade that is under way.</summary>
    public void FadeOverlay(float alpha, float seconds)
    {
        _fade?.Stop();
        _fade = img.TweenAlpha(alpha, seconds);
    }

    /// <summary>Fades the stage out behind a caption, and answers with the wait until it is dark.</summary>
    public Wait Darken(Caption caption)
    {
        FadeOverlay(1, FadeSeconds);
        Say(caption);
        return Wait.Seconds(FadeSeconds);
    }

    /// <summary>Takes the caption away, and fades the stage back in.</summary>
    public void Brighten()
    {
        FadeOverlay(0, FadeSeconds);
        Hush();
    }

    /// <summary>Shows a caption, in place of the one that is shown.</summary>
    public void Say(Caption caption)
    {
        norvText.Owner.SetActive(true);
        norvText.Reset((int)caption);
    }

    /// <summary>Takes the caption away.</summary>
    public void Hush() => norvText.Owner.SetActive(false);

    /// <summary>Names what has lost the stage, and shades the stage behind it; a darker stage stays so.</summary>
    public void ShowLoss(Caption loss)
    {
        Say(loss);
        if (img.Alpha < lossShade)
        {
            FadeOverlay(lossShade, lossShadeSeconds);
        }
    }

    /// <summary>Takes back the name of a loss that did not come to pass, and its shade.</summary>
    public void HideLoss()
    {
        Hush();
        FadeOverlay(0, lossShadeSeconds);
    }

    protected override void OnEnabled()
    {
        Run.Singles.Set(this);
        NorvEventManager.Instance.AddListener(EventNames.GameWin, OnGameWin);
    }

    protected override void OnDisabled()
    {
        Run.Singles.Clear(this);
        NorvEventManager.Instance.RemoveListener(EventNames.GameWin, OnGameWin);
    }

    protected override void OnStep()
    {
        // The shooter's scenes have this HUD, but no hero of the escape.
        if (TimeManager.Instance.IsPaused || !Game.MainPlayerNew.Exists())
        {
            return;
        }

        bool isAtWork = Game.MainPlayerNew.isBreaking;
        fireObj.SetActive(isAtWork);
        if (isAtWork && dogComming && FightSceneManager.Instance.CanShowResult)
        {
            StartRoutine(PushFail, Overlap.Ignore);
        }
    }

    private void FitToStage(string chapterId, string stageId)
    {
        bool isYard = chapterId == ChapterIds.Sneak && StageIds.IsInYard(stageId);
        bool isChase = chapterId == ChapterIds.Chase && stageId == StageIds.Chase;
        bool hasHero = Game.MainPlayerNew.Exists();
        Owner.Child("noiseBg").SetActive(hasHero && !isYard && !isChase);
        Owner.Child("timeBg").SetActive(hasHero && !isChase);
        Owner.Child("ProgressBG").SetActive(hasHero);
        if (isYard && stageId != StageIds.YardLights)
        {
            LetDogLoose();
        }
    }

    private void WarnOfLowTime()
    {
        AudioManager.Instance.PlayTone(lowTimeTone);
        if (!isOnce)
        {
            isOnce = true;
            noiseScaleAni.Restart();
        }
    }
}
