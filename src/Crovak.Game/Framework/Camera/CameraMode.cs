namespace NorvGame;

/// <summary>How <see cref="CameraMove"/> places the camera in each late step.</summary>
public enum CameraMode
{
    None,

    /// <summary>Eases to a point ahead of the target.</summary>
    FollowTarget_Point,

    /// <summary>Moves only when the target leaves a dead zone of the screen.</summary>
    FollowTarget_Area,
    Shake,

    /// <summary>Closes in, in slow motion.</summary>
    Zoom,

    /// <summary>Changes only the size of the view.</summary>
    ZoomScene,

    /// <summary>Leaves the camera to a tween.</summary>
    TweenToPoint,
}
