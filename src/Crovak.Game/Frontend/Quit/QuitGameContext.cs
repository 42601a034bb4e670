/// <summary>Opens the question whether to leave the game.</summary>
public sealed class QuitGameContext() : BaseContext(new UIType("View/HomeScene/QuitGameView"));
