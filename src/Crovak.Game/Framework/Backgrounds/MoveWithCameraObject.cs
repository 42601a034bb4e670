namespace NorvGame;

/// <summary>The objects of a background that stay at the camera's x, such as the sky.</summary>
public sealed class MoveWithCameraObject
{
    public SceneObject[] transformArray = [];
}
