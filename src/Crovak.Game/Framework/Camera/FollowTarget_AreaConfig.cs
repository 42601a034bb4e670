namespace NorvGame;

/// <summary>The settings of <see cref="CameraMode.FollowTarget_Area"/>.</summary>
/// <remarks>The dead zone's edges are fractions of the screen, from its bottom left.</remarks>
public sealed class FollowTarget_AreaConfig
{
    /// <summary>The part of the remaining way that the camera covers in each frame.</summary>
    public float speedLerp = 0.2f;
    public float orthogMin = 3.9f;
    public float orthogMax = 4.9f;
    public float limitArea_XminPercent = 0.2f;
    public float limitArea_XmaxPercent = 0.4f;
    public float limitArea_YminPercent;
    public float limitArea_YmaxPercent = 1;

    /// <summary>Where the camera's centre may go.</summary>
    public Rect worldArea = new(6.78f, -1, 20.68f, 2);
}
