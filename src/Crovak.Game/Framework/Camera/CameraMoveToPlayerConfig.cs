namespace NorvGame;

/// <summary>The settings of <see cref="CameraMode.FollowTarget_Point"/>.</summary>
public sealed class CameraMoveToPlayerConfig
{
    /// <summary>The part of the remaining way that the camera covers in each frame.</summary>
    public float speedLerp = 0.2f;

    /// <summary>The view's half height when following starts.</summary>
    public float orthogMin = 3.9f;
    public float orthogMax = 4.9f;
    public float yMin;
    public float yMax;
    public float xMin = -130;
    public float xMax = 130;
}
