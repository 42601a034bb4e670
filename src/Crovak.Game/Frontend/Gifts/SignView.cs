/// <summary>The sign-in: a gift of gold on each of seven days, one for every period of the daily claim timer.</summary>
public sealed class SignView : TransientView
{
    /// <summary>The stored setting that is 1 once the seventh gift has been claimed.</summary>
    public const string GiftsOverKey = "dailygiftend";

    private const int Days = 7;
    private const int NoGold = -1;
    private const string Icons = "signin";

    /// <summary>The days' buttons, the first day first.</summary>
    public UiButton[] btns_daies = [];

    /// <summary>Each day's mark that it has been claimed.</summary>
    public SceneObject[] tras = [];

    /// <summary>Each day's highlight, for when it can be claimed.</summary>
    public SceneObject[] yellows = [];

    private static List<SignInData> signInDataList => GameData.Instance.signInDataList;

    private static ClaimTimerObject Timer => ClaimTimerHelper.Instance.GetClaimTimer(ClaimTimerHelper.DailyGift)
        ?? throw new InvalidOperationException($"The settings have no claim timer \"{ClaimTimerHelper.DailyGift}\".");

    public override void InitOnce(BaseContext context)
    {
        GetElements();
        SetActive();
    }

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        ButtonRefs();
    }

    private static void Show(SceneObject mark, bool shown) => mark.LocalScale = shown ? Vector2.One : Vector2.Zero;

    /// <summary>Fills in the texts and pictures.</summary>
    private void GetElements()
    {
        Owner.SetCaption("box/box_title/Image", "box/box_title/Text", TextKeys.DailyGift,
            asPicture: PimLocalization.LanguageType != LanguageType.CN);
        for (int day = 0; day < Days; day++)
        {
            var (card, gift) = (btns_daies[day].Owner, signInDataList[day]);
            card.SetLabel("Text_day", TextKeys.Days[day]);
            if (gift.goldCount != NoGold)
            {
                card.Get<UiText>("Text_coin").Text = FormattableString.Invariant($"x{gift.goldCount}");
                card.Get<UiImage>("diamonds").SetSprite(Icons, gift.icon);
            }
        }

        Owner.WireButton("box/Button_close", ContextManager.Instance.Pop);
    }

    /// <summary>Has each day's button claim that day.</summary>
    private void SetActive()
    {
        foreach (var (day, button) in btns_daies.Index())
        {
            button.Clicked = () => Claim(day);
        }
    }

    /// <summary>Shows which days are claimed, and opens the next one if its time has come.</summary>
    private void ButtonRefs()
    {
        var timer = Timer;
        timer.Refresh();
        int next = (timer.ContinuePeriods % Days) + 1;
        for (int day = 0; day < Days; day++)
        {
            // The very first gift never waits for the timer.
            bool isDue = timer.IsReady || day == 0;
            bool isClaimable = day == next && isDue;
            btns_daies[day].Enabled = isClaimable;
            btns_daies[day].Interactable = isDue;
            Show(tras[day], day < next);
            Show(yellows[day], isClaimable);
        }
    }

    private void Claim(int day)
    {
        AudioManager.PlayClick();
        btns_daies[day].Interactable = false;
        Show(tras[day], true);
        Show(yellows[day], false);

        if (signInDataList[day].goldCount is not NoGold and var gold)
        {
            GameData.Instance.Player.Earn(GameCashType.GOLD, gold);
        }

        if (day == Days - 1)
        {
            Run.Settings.SetInt(GiftsOverKey, 1);
            NorvEventManager.Instance.PostNotification(EventNames.DailyGiftEnd, this, EventArgs.Empty);
        }

        Timer.Claim();
    }
}
