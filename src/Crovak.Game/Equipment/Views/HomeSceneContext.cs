/// <summary>Opens the shooter's lobby.</summary>
public sealed class HomeSceneContext() : BaseContext(new UIType("View/HomeScene/HomeSceneView"));
