namespace NorvGame;

/// <summary>The settings of <see cref="CameraMode.Zoom"/>.</summary>
public sealed class ZoomConfig
{
    /// <summary>The part of the remaining way that place, size and time scale cover in each frame.</summary>
    public float zoomSpeed = 0.2f;
    public float zoomTime = 1;
    public float timeScale = 0.5f;

    /// <summary>The half heights that map to the camera heights from <see cref="positionMin"/> up.</summary>
    public float orthogMin = 5;
    public float orthogMax = 20;
    public float positionMin = 1;
    public float positionMax = 10;

    /// <summary>The margin on both sides of two framed points.</summary>
    public float sideLength = 7;
}
