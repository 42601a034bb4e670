/// <summary>The end of a lost stage: the stage again after an advert, or one of three ways home.</summary>
public sealed class FailView : ResultScreen
{
    public override void InitOnce(BaseContext context)
    {
        base.InitOnce(context);
        var box = Owner.Child("FailViewBG");
        box.WireButton("ButtonUpgrade", OnClickButtonUpgrade);
        box.WireButton("ButtonSwitchPlayer", OnClickButtonSwitchPlayer);
        Owner.WireButton("ButtonQuit", OnClickButtonQuit);
        Owner.Get<ButtonWatchAds>("ButtonRefight").Init(TextKeys.Refight, OnClickButtonRefight);

        box.SetCaption("box_title/Image", "box_title/title", TextKeys.Busted);
        Owner.SetCaption("ButtonRefight/reFight", "ButtonRefight/Text", TextKeys.Refight);
        Owner.SetCaption("ButtonQuit/image", "ButtonQuit/Text", TextKeys.Quit);
        box.SetLabel("ButtonUpgrade/Text", TextKeys.Upgrade);
        box.SetLabel("ButtonSwitchPlayer/Text", TextKeys.SwitchPlayer);
        box.Get<UiText>("img_reward/img_coin/Text").ShowFigure(CrovakGameData.Instance.EndlessTotalKills);
    }

    private static void OnClickButtonUpgrade() => GoHome(EnterHomeSceneMode.HomeView_character);

    private static void OnClickButtonSwitchPlayer() => GoHome(EnterHomeSceneMode.HomeView_gun);

    private void OnClickButtonQuit() => QuitToMap();
}
