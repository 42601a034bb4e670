namespace NorvGame;

/// <summary>Settings for a zoom of the whole scene, for callers to keep: the camera holds none.</summary>
public sealed class ZoomSceneConfig
{
    public float zoomSpeed = 0.2f;
    public float zoomTime = 1;
    public float timeScale = 0.5f;
    public float orthogMin = 3.9f;
    public float orthogMax = 4.9f;
}
