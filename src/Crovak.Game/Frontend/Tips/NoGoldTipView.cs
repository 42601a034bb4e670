/// <summary>Tells the player that the gold is not enough.</summary>
public sealed class NoGoldTipView : TransientView
{
    public override void InitOnce(BaseContext context)
    {
        Owner.SetLabel("bg/Text", TextKeys.NotEnoughGold);
        Owner.SetLabel("bg/cancel/Text", TextKeys.Close);
        Owner.WireButton("bg/cancel", ContextManager.Instance.Pop);
    }

    /// <summary>A tip that was covered has had its say, and closes.</summary>
    public override void OnResume(BaseContext context) => ContextManager.Instance.Pop();
}
