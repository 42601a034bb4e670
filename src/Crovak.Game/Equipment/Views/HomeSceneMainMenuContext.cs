/// <summary>Opens the equipment room.</summary>
public sealed class HomeSceneMainMenuContext() : BaseContext(new UIType("View/HomeScene/HomeSceneMainMenuView"));
