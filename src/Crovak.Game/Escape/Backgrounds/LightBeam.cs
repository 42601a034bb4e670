namespace Crovak.Escape;

/// <summary>Turns a lamp towards its spot of light, and stretches its ray to end there.</summary>
public sealed class LightBeam : Component
{
    public SceneObject? target;

    /// <summary>The child that shows the ray, pointing right.</summary>
    public SceneObject? ray;

    /// <summary>How far the ray reaches unstretched.</summary>
    public float rayLength = 1;

    protected override void OnLateStep()
    {
        if (target is null || ray is null)
        {
            return;
        }

        var way = target.Position - Owner.Position;
        Owner.Angle = way.Heading();
        ray.LocalScale = ray.LocalScale with { X = way.Length() / rayLength };
    }
}
