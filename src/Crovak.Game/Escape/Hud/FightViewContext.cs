/// <summary>Opens the HUD.</summary>
public sealed class FightViewContext() : BaseContext(new UIType("View/FightScene/FightView"));
