/// <summary>The end of a lost stage: what lost it, the stage again after an advert, and three ways home.</summary>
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

        box.SetCaption("box_title/Image", "box_title/title", TextKeys.Failed);
        ShowLoss(box.Child("cause"), FightSceneManager.Instance.Loss);
        Owner.SetCaption("ButtonRefight/reFight", "ButtonRefight/Text", TextKeys.Refight);
        Owner.SetCaption("ButtonQuit/image", "ButtonQuit/Text", TextKeys.Quit);
        box.SetLabel("ButtonUpgrade/Text", TextKeys.Upgrade);
        box.SetLabel("ButtonSwitchPlayer/Text", TextKeys.SwitchPlayer);
        box.Get<UiText>("img_reward/img_coin/Text").ShowFigure(CrovakGameData.Instance.EndlessTotalKills);
    }

    /// <summary>Names what lost the stage. A stage that something else ended has nobody to blame.</summary>
    private static void ShowLoss(SceneObject cause, Caption? loss)
    {
        cause.SetActive(loss is not null);
        if (loss is { } named)
        {
            cause.SetLabel("Text", FormattableString.Invariant($"{(int)named}"));
        }
    }

    private static void OnClickButtonUpgrade() => GoHome(EnterHomeSceneMode.HomeView_character);

    private static void OnClickButtonSwitchPlayer() => GoHome(EnterHomeSceneMode.HomeView_gun);

    private void OnClickButtonQuit() => QuitToMap();
}
