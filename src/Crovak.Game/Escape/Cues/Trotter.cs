namespace Crovak.Escape;

/// <summary>Has a rig that faces right run the way it is being moved, and stand when it is not.</summary>
public sealed class Trotter : Component
{
    public string runClip = "run";
    public string standClip = "idle";

    /// <summary>The object whose local x is watched.</summary>
    public SceneObject? carrier;

    private float? _lastX;

    protected override void OnLateStep()
    {
        if (carrier is null || Run.Time.Delta == 0)
        {
            return;
        }

        float x = carrier.LocalPosition.X;
        float step = x - (_lastX ?? x);
        _lastX = x;
        Owner.Get<ClipPlayer>().Play(step == 0 ? standClip : runClip, loop: true);
        if (step != 0)
        {
            Owner.LocalScale = Owner.LocalScale with { X = float.CopySign(Owner.LocalScale.X, step) };
        }
    }
}
