/// <summary>The shooter's lobby: the gunner, the stage reached, and the ways to gifts, room and fight.</summary>
public sealed class HomeSceneView : GunnerView
{
    /// <summary>The global constant with the seconds between two offers of free gold.</summary>
    private const string FreeGoldWaitKey = "16";

    public static HomeSceneView? Instance => Run.Current.Singles.Find<HomeSceneView>();

    protected override (string Event, EventHandler Handler)[] Listeners =>
        [.. base.Listeners, (EventNames.DailyGiftEnd, OnDaliyGiftEnd)];

    private UiButton dailySignButton => Owner.Get<UiButton>("signin");

    private UiButton adsGoldBtn => Owner.Get<UiButton>("freegold");

    private UiButton stageBtn => Owner.Get<UiButton>("stageObj/stage");

    public override void InitOnce(BaseContext context)
    {
        dailySignButton.Owner.SetActive(Run.Settings.GetInt(SignView.GiftsOverKey) != 1);
        dailySignButton.Clicked = DailySign;
        adsGoldBtn.Clicked = AdsGold;
        stageBtn.Clicked = Stage;
        Owner.Get<UiButton>("setup_button").Clicked = Setup;
        Owner.Get<UiButton>("strat").Clicked = StartMode;
        Owner.Get<UiButton>("equip").Clicked = Equip;
        Owner.WireButton("ButtonLeaderboard", OnClickLeaderboardButton);
        CrovakGameData.Instance.currentStageId = Profile.MainMissionProgress;
    }

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        Init();
        AdsReward();
    }

    public override void OnResume(BaseContext context)
    {
        Owner.SetActive(true);
        base.OnResume(context);
        AdsReward();
    }

    /// <summary>Numbers the stage by its id without the thousands, and with at least two digits.</summary>
    public override void RefreshDetal()
    {
        string progress = Profile.MainMissionProgress;
        stageBtn.Owner.Children[0].Get<UiText>().Text = progress[1] == '0' ? progress[2..4] : progress[1..4];
    }

    protected override void OnEnabled()
    {
        Run.Singles.Set(this);
        base.OnEnabled();
    }

    private static void Setup() => AudioManager.PlayClick();

    private static void Stage() => AudioManager.PlayClick();

    private static void Equip() => Open(new HomeSceneMainMenuContext());

    private static void OnClickLeaderboardButton() => PluginManager.Instance.ShowLeaderBoard();

    /// <summary>Offers free gold unless it was taken only a short while ago.</summary>
    private void AdsReward()
    {
        if (Run.Settings.Has(AdsRewardView.StampKey))
        {
            int waited = TimeManager.Instance.TimeStamp - Run.Settings.GetInt(AdsRewardView.StampKey);
            adsGoldBtn.Owner.SetActive(waited >= (int)GameData.Instance.Global(FreeGoldWaitKey));
        }
    }

    private void OnDaliyGiftEnd(object? sender, EventArgs args) => dailySignButton.Owner.SetActive(false);
}
