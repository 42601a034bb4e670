/// <summary>Shows a message, and offers to confirm it or to watch an advert. It is kept for its next opening.</summary>
public sealed class CommonTipView : KeptView
{
    private const string ConfirmButton = "bg/Button_confirm";
    private const string CancelButton = "bg/Button_cancel";
    private const string AdvertButton = "bg/Button_ads";
    private const string Label = "/Text (1)";

    private static string? MessageFont => PimLocalization.LanguageType switch
    {
        LanguageType.EN => "fonts/Berlin Sans FB Demi",
        LanguageType.CN => "fonts/汉仪粗圆简",
        _ => null,
    };

    public override void InitOnce(BaseContext context)
    {
        AddListener();
        Owner.SetLabel(CancelButton + Label, TextKeys.Close);
        Owner.SetLabel(ConfirmButton + Label, TextKeys.Confirm);
    }

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);

        var tip = CommonTipContext.Instance;
        Owner.Child(ConfirmButton).SetActive(!tip.isWatchAds);
        Owner.Child(AdvertButton).SetActive(tip.isWatchAds);

        var message = Owner.Get<UiText>("bg/bg/decribe");
        if (MessageFont is { } font)
        {
            message.Font = Run.Content.Load<FontFace>(font);
        }

        message.Text = PimLocalization.GetText(tip.textKey);
    }

    public override void OnPause(BaseContext context) => Owner.SetActive(false);

    /// <summary>A tip that was covered has had its say, and closes.</summary>
    public override void OnResume(BaseContext context) => ContextManager.Instance.Pop();

    /// <summary>Has nothing to do: the tip finds each widget where it uses it.</summary>
    public void GetElements()
    {
    }

    private static void OnClickConfirm()
    {
        if (CommonTipContext.Instance.isEndlessAccounts)
        {
            ContextManager.Instance.Push(new StatsContext());
        }
    }

    /// <summary>Closes the tip. The tip of a finished run leads on to its result, as confirming does.</summary>
    /// <remarks>Closed, it would leave the run without a way on but the pause screen.</remarks>
    private static void OnClickClose()
    {
        if (CommonTipContext.Instance.isEndlessAccounts)
        {
            OnClickConfirm();
        }
        else
        {
            ContextManager.Instance.Pop();
        }
    }

    private static void WatchAdsReturn() => ContextManager.Instance.Pop();

    private void AddListener()
    {
        Owner.WireButton(ConfirmButton, OnClickConfirm);
        Owner.WireButton(CancelButton, OnClickClose);
        Owner.Get<ButtonWatchAds>(AdvertButton).Init(TextKeys.Confirm, WatchAdsReturn);
    }
}
