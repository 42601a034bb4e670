/// <summary>Opens the fail screen.</summary>
public sealed class FailContext() : BaseContext(new UIType("View/FightScene/FailView"));
