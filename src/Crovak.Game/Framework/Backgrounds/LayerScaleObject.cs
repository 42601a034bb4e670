namespace NorvGame;

/// <summary>A parallax layer.</summary>
public sealed class LayerScaleObject
{
    private const float DistanceScale = 100;

    public SceneObject? layerRoot;

    /// <summary>0 stands still in the world, 0.01 is infinitely far, and below 0 is nearer than the actors.</summary>
    public float virtualDistance;

    /// <summary>Places the layer for a camera at that world x.</summary>
    public void Follow(float cameraX) =>
        layerRoot?.LocalPosition = layerRoot.LocalPosition with { X = virtualDistance * cameraX * DistanceScale };
}
