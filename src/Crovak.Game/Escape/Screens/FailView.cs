using System.Globalization;
using Crovak.Escape;

/// <summary>The end of a lost stage: the stage again after an advert, or one of three ways home.</summary>
public sealed class FailView : ResultScreen
{
    private const string TitleKey = "83";
    private const string UpgradeKey = "24";
    private const string SwitchPlayerKey = "25";
    private const string QuitKey = "8";

    public override void InitOnce(BaseContext context)
    {
        base.InitOnce(context);
        var box = Owner.Child("FailViewBG");
        box.WireButton("ButtonUpgrade", OnClickButtonUpgrade);
        box.WireButton("ButtonSwitchPlayer", OnClickButtonSwitchPlayer);
        Owner.WireButton("ButtonQuit", QuitToMap);
        Owner.Get<ButtonWatchAds>("ButtonRefight").Init(RefightKey, OnClickButtonRefight);

        box.SetCaption("box_title/Image", "box_title/title", TitleKey);
        Owner.SetCaption("ButtonRefight/reFight", "ButtonRefight/Text", RefightKey);
        Owner.SetCaption("ButtonQuit/image", "ButtonQuit/Text", QuitKey);
        box.Get<UiText>("ButtonUpgrade/Text").Text = PimLocalization.GetText(UpgradeKey);
        box.Get<UiText>("ButtonSwitchPlayer/Text").Text = PimLocalization.GetText(SwitchPlayerKey);
        box.Get<UiText>("img_reward/img_coin/Text").Text =
            CrovakGameData.Instance.EndlessTotalKills.ToString(CultureInfo.InvariantCulture);
    }

    private static void OnClickButtonUpgrade() => GoHome(EnterHomeSceneMode.HomeView_character);

    private static void OnClickButtonSwitchPlayer() => GoHome(EnterHomeSceneMode.HomeView_gun);
}
