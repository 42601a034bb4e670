/// <summary>Opens the tip that the gold is not enough.</summary>
public sealed class NoGoldTipContext() : BaseContext(new UIType("View/HomeScene/NoGoldTipView"));
