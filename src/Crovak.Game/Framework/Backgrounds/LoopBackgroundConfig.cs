namespace NorvGame;

/// <summary>A background's endless layers.</summary>
public sealed class LoopBackgroundConfig
{
    /// <summary>How far beyond the screen's edge a piece's origin goes before the piece wraps.</summary>
    public float offset;
    public List<LoopBackgroundLayerObject> loopBackgroundLayerList = [];
}
