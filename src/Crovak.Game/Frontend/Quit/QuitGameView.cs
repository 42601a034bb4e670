/// <summary>Asks whether to leave the game. Nothing needs saving: every record is written when it changes.</summary>
public sealed class QuitGameView : KeptView
{
    /// <summary>The dialog while it is shown.</summary>
    public static QuitGameView? Instance => Run.Current.Singles.Find<QuitGameView>();

    /// <summary>For a screen's every frame: the back key clicks, and opens the dialog unless it is shown.</summary>
    public static void OpenOnBackKey()
    {
        if (!Run.Current.Input[Key.Escape].WasPressed)
        {
            return;
        }

        AudioManager.PlayClick();
        if (Instance is null)
        {
            ContextManager.Instance.Push(new QuitGameContext());
        }
    }

    public override void InitOnce(BaseContext context)
    {
        Owner.SetCaption("bg/title", "bg/Text", TextKeys.QuitTitle);
        Owner.SetCaption("bg/describe", "bg/describeText", TextKeys.QuitQuestion);
        Owner.SetCaption("bg/confirm/image", "bg/confirm/Text", TextKeys.Quit);
        Owner.SetCaption("bg/cancel/image", "bg/cancel/Text", TextKeys.Stay);
        Owner.WireButton("bg/confirm", Run.Host.Quit);
        Owner.WireButton("bg/cancel", ContextManager.Instance.Pop);
    }

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        PluginManager.Instance.RequestInterstitial(AdsPosition.GameEnd);
    }

    protected override void OnEnabled() => Run.Singles.Set(this);

    protected override void OnDisabled() => Run.Singles.Clear(this);
}
