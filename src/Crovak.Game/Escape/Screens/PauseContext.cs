/// <summary>Opens the pause screen.</summary>
public sealed class PauseContext() : BaseContext(new UIType("View/FightScene/Pause"));
