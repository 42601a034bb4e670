/// <summary>Opens the win screen.</summary>
public sealed class WinContext() : BaseContext(new UIType("View/FightScene/WinView"));
