/// <summary>Which kinds of hit box an editor would label.</summary>
public sealed class GizmoConfig
{
    public bool rectGizmoRemarks;
    public bool circleGizmoRemarks;
    public bool rayGizmoRemarks;
}
