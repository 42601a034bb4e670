/// <summary>The first screen: it boots the game, shows how far that has come, and then waits for a tap.</summary>
public sealed class StartSceneView : Component
{
    private const string Screen = "StartSceneView";
    private const float ReadySeconds = 1.5f;

    // The boot reports no progress, so the bar creeps, and stops short of its end.
    private const float CreepPerSecond = 0.2f;
    private const float CreepLimit = 0.9f;

    private UiImage progressImg => field ??= Owner.Get<UiImage>(Screen + "/ProgressBG/Progress");

    private UiText text => field ??= Owner.Get<UiText>(Screen + "/Text");

    public void LoadEventSuccess(LoadEvenetType result)
    {
        switch (result)
        {
            case LoadEvenetType.NETWORK_TIMEOUT:
                text.Text = "Request timeout";
                break;
            case LoadEvenetType.SUCCESS:
                progressImg.Fill = 1;
                StartRoutine(RunCircle);
                PluginManager.Instance.RequestInterstitial(AdsPosition.GameStart);
                break;
        }
    }

    protected override void OnWake()
    {
        NorvGameFramework.Create().loadEvent += LoadEventSuccess;
        bool chinese = PimLocalization.LanguageType == LanguageType.CN;
        Owner.Child(Screen + "/Logo_CHN").SetActive(chinese);
        Owner.Child(Screen + "/Logo_US").SetActive(!chinese);
    }

    protected override void OnStep()
    {
        // A framework that could not be made has said why, once; the bar only creeps on.
        if (Run.Singles.Find<NorvGameFramework>()?.WWWTimeIsDown() == true)
        {
            progressImg.Fill = 1;
        }
        else if (progressImg.Fill < CreepLimit)
        {
            progressImg.Fill += CreepPerSecond * Run.Time.Delta;
        }
    }

    private static void LoadScreenToHomeScene() => SMSceneManager.Instance.LoadScreen(SceneNames.Home);

    /// <summary>Lets the loading mark run a little longer, and then asks for the tap.</summary>
    private IEnumerator<Wait> RunCircle()
    {
        yield return Yielders.GetWaitForSeconds(ReadySeconds);
        Owner.Child(Screen + "/loading").SetActive(false);
        text.Owner.SetActive(true);
        text.Text = PimLocalization.GetText(TextKeys.TapToStart);
        Owner.WireButton(Screen, LoadScreenToHomeScene);
    }
}
