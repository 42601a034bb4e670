/// <summary>Asks whether to leave the game. Nothing needs saving: every record is written when it changes.</summary>
public sealed class QuitGameView : BaseView
{
    private const string TitleKey = "16";
    private const string QuestionKey = "15";
    private const string QuitKey = "8";
    private const string StayKey = "14";

    /// <summary>The dialog while it is shown.</summary>
    public static QuitGameView? Instance => Run.Current.Singles.Find<QuitGameView>();

    public override void InitOnce(BaseContext context)
    {
        Owner.SetCaption("bg/title", "bg/Text", TitleKey);
        Owner.SetCaption("bg/describe", "bg/describeText", QuestionKey);
        Owner.SetCaption("bg/confirm/image", "bg/confirm/Text", QuitKey);
        Owner.SetCaption("bg/cancel/image", "bg/cancel/Text", StayKey);
        Owner.WireButton("bg/confirm", Run.Host.Quit);
        Owner.WireButton("bg/cancel", ContextManager.Instance.Pop);
    }

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        Owner.SetActive(true);
        PluginManager.Instance.RequestInterstitial(AdsPosition.GameEnd);
    }

    public override void OnExit(BaseContext context) => Owner.SetActive(false);

    protected override void OnEnabled() => Run.Singles.Set(this);

    protected override void OnDisabled() => Run.Singles.Clear(this);
}
