/// <summary>The end of a won chase: it pays the stage's gold at once, and a second time for an advert.</summary>
public sealed class WinView : ResultScreen
{
    private const string RewardButton = "WinViewBG/ButtonWatchADs";
    private const string ConfirmButton = "WinViewBG/ButtonSkipLevel";

    /// <summary>The stage from which the confirm button leads nowhere.</summary>
    private const string DeadEndStage = "3020";

    private int goldAward;
    /// <summary>
    /// The sum of the payments so far, which the label shows: an award of 50 reads +50 at first and
    /// +100 after the advert.
    /// </summary>
    private int goldPaid;

    public override void InitOnce(BaseContext context)
    {
        base.InitOnce(context);
        Owner.SetCaption("WinViewBG/img_title/Image", "WinViewBG/img_title/txt_title", TextKeys.WellDone);
        Owner.SetCaption(ConfirmButton + "/image", ConfirmButton + "/Text", TextKeys.MainMenu);
        Owner.Get<ButtonWatchAds>(RewardButton).Init(TextKeys.DoubleReward, GetDoubleReward);
        Owner.WireButton(ConfirmButton, OnClickQuit);
        Owner.WireButton("WinViewBG/return", OnReturnClick);

        // Must be set before PayAward, which adds this field to both the shown sum and the
        // player's gold.
        goldAward = CrovakGameData.Instance.CurrentStage.goldAward;
        PayAward();
        if (CrovakGameData.Instance.currentStageId == DeadEndStage)
        {
            SwitchOff(ConfirmButton);
        }
    }

    /// <summary>
    /// Time is not resumed here, unlike in the pause screen: OnReturnClick does that itself, and
    /// LeaveFor does it on the way home.
    /// </summary>
    public override void OnExit(BaseContext context) => UIManager.Instance.DestroySingleUI(context.ViewType);

    private static void OnReturnClick()
    {
        TimeManager.Instance.UnPause(setTimeScale: true);
        ContextManager.Instance.Pop();
    }

    private void GetDoubleReward()
    {
        AudioManager.PlayClick();
        PayAward();
        // The button goes dead once it has paid, so that the second award is not handed out again
        // by another press.
        SwitchOff(RewardButton);
    }

    private void OnClickQuit()
    {
        // Moves the progress on before QuitToMap hands in a high score above zero, requests an
        // advert and loads the home scene.
        MainMission.Advance(StageIds.Uncounted.AsSpan());
        QuitToMap();
    }

    private void PayAward()
    {
        goldPaid += goldAward;
        GameData.Instance.Player.Earn(GameCashType.GOLD, goldAward);
        Owner.Get<UiText>("WinViewBG/img_reward/img_coin/Text").Text = FormattableString.Invariant($"+{goldPaid}");
    }

    private void SwitchOff(string button)
    {
        Owner.Get<UiButton>(button).Interactable = false;
        Owner.Child(button).SetButtonFace(available: false);
        Owner.Child(button).StopTweens();
    }
}
