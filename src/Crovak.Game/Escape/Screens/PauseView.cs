/// <summary>The pause screen: back to the stage, to the main menu, or the stage again after an advert.</summary>
public sealed class PauseView : StageScreen
{
    private SceneObject Box => Owner.Child("box_2");

    /// <summary>Closes the screen without a sound.</summary>
    public static void OnclickContinue() => ContextManager.Instance.Pop();

    public override void InitOnce(BaseContext context)
    {
        Init();
        Regist();
    }

    public override void OnExit(BaseContext context)
    {
        TimeManager.Instance.UnPause(setTimeScale: true);
        UIManager.Instance.DestroySingleUI(context.ViewType);
    }

    private static void OnClickClose() => OnclickContinue();

    private static void OnClickExit()
    {
        PluginManager.Instance.RequestInterstitial(AdsPosition.GameMiddle);
        LeaveFor(SceneNames.Home);
    }

    private void Init()
    {
        // The pictures are wordless, and stand for every language but Chinese.
        bool asPicture = PimLocalization.LanguageType != LanguageType.CN;
        Box.SetCaption("titlebg/Image", "titlebg/title", TextKeys.Paused, asPicture);
        Box.SetCaption("Button_main/back", "Button_main/Text", TextKeys.MainMenu, asPicture);
        Box.SetCaption("Button_reFight/restart", "Button_reFight/Text", TextKeys.Refight, asPicture);
    }

    /// <summary>Wires the buttons.</summary>
    private void Regist()
    {
        Box.WireButton("Button_main", OnClickExit);
        Box.WireButton("Button_close", OnClickClose);
        Box.Get<ButtonWatchAds>("Button_reFight").Init(TextKeys.Refight, OnClickButtonRefight);
    }
}
