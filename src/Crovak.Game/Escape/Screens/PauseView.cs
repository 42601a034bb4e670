using Crovak.Escape;

/// <summary>The pause screen: back to the stage, to the main menu, or the stage again after an advert.</summary>
public sealed class PauseView : StageScreen
{
    /// <summary>Closes the screen without a sound.</summary>
    public static void OnclickContinue() => ContextManager.Instance.Pop();

    public override void InitOnce(BaseContext context)
    {
        // The pictures are wordless, and stand for every language but Chinese.
        bool asPicture = PimLocalization.LanguageType != LanguageType.CN;
        var box = Owner.Child("box_2");
        box.SetCaption("titlebg/Image", "titlebg/title", TextKeys.Paused, asPicture);
        box.SetCaption("Button_main/back", "Button_main/Text", TextKeys.MainMenu, asPicture);
        box.SetCaption("Button_reFight/restart", "Button_reFight/Text", TextKeys.Refight, asPicture);
        box.WireButton("Button_main", OnClickExit);
        box.WireButton("Button_close", OnclickContinue);
        box.Get<ButtonWatchAds>("Button_reFight").Init(TextKeys.Refight, OnClickButtonRefight);
    }

    public override void OnExit(BaseContext context)
    {
        TimeManager.Instance.UnPause(setTimeScale: true);
        UIManager.Instance.DestroySingleUI(context.ViewType);
    }

    private static void OnClickExit()
    {
        PluginManager.Instance.RequestInterstitial(AdsPosition.GameMiddle);
        LeaveFor(SceneNames.Home);
    }
}
