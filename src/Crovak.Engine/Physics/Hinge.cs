using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Crovak.Engine.Physics;

/// <summary>Pins its object's body to another, at the point where they meet when either becomes dynamic.</summary>
/// <remarks>Bodies that are chained by hinges do not collide with each other.</remarks>
public sealed class Hinge : Component
{
    /// <summary>The change of scale, as a share, from which on the pin has to be set anew.</summary>
    private const float ScaleTolerance = 0.01f;

    /// <summary>Bodies farther apart than this are not joined: so long a lever overflows the solver.</summary>
    private const float MaxSpan = 50;

    private RevoluteJoint? _joint;
    private Vector2 _scale;

    /// <summary>The body that it hangs on; unless set, the nearest one above its object.</summary>
    [Authored]
    public Body? Connected
    {
        get;
        set
        {
            Release();
            (field, RestAngle) = (value, null);
        }
    }

    /// <summary>The pin in the object's own space.</summary>
    [Authored] public Vector2 Anchor { get; set; }

    /// <summary>
    /// How far it may turn from the way it stood when it was made: the lower and the upper limit in degrees, as they
    /// are without mirroring. None lets it turn freely.
    /// </summary>
    [Authored] public Vector2? Limits { get; set; }

    /// <summary>
    /// The radians between the two bodies that the limits count from. Authored, so that a copy keeps it.
    /// </summary>
    [Authored] private float? RestAngle { get; set; }

    private Body Body => field ??= Owner.Get<Body>();

    /// <summary>Makes, adjusts or removes the solver's joint for the coming step.</summary>
    internal void Prepare(Solver solver)
    {
        Body.Counterpart.HangOn(Connected?.Counterpart);
        if (Connected is not { } other || (Body.Kind != BodyKind.Dynamic && other.Kind != BodyKind.Dynamic)
            || !CanJoin(other))
        {
            Release();
            return;
        }

        solver.Need(other.Counterpart, other.Owner);
        solver.Need(Body.Counterpart, Owner);
        float handedness = Frames.Handedness(other.Owner.WorldMatrix);
        var scale = Frames.Scale(Owner.WorldMatrix) * handedness;
        if (Vector2.Distance(scale, _scale) > scale.Length() * ScaleTolerance)
        {
            Release();
            _scale = scale;
        }

        _joint ??= Join(solver, other, handedness);
        _joint.LimitEnabled = Limits is not null;
        if (Limits is { } limits)
        {
            var radians = Vector2.DegreesToRadians(limits) * handedness;
            _joint.SetLimits(Math.Min(radians.X, radians.Y), Math.Max(radians.X, radians.Y));
        }
    }

    protected override void OnCreated()
    {
        Connected ??= Owner.Parent?.FindInParents<Body>();
        RestAngle ??= Connected is null ? null : AngleTo(Connected);
    }

    protected override void OnEnabled()
    {
        // Asking for the body first lets a hinge without one fail here, not in the middle of a step.
        Body.Run.Physics.Add(this);
    }

    protected override void OnDisabled()
    {
        Release();
        Owner.Find<Body>()?.Counterpart.HangOn(null);
        Run.Physics.Remove(this);
    }

    /// <summary>Under a parent that is scaled to nothing, an object cannot go where the solver has its body.</summary>
    private static bool IsPlaceable(Body body) => body.IsPresent && body.Owner.Parent is not { IsFlattened: true };

    private bool CanJoin(Body other) =>
        IsPlaceable(Body) && IsPlaceable(other) && Vector2.Distance(Owner.Position, other.Owner.Position) <= MaxSpan;

    private float AngleTo(Body other) =>
        (Frames.Radians(Owner.WorldMatrix) - Frames.Radians(other.Owner.WorldMatrix))
        * Frames.Handedness(other.Owner.WorldMatrix);

    private RevoluteJoint Join(Solver solver, Body other, float handedness)
    {
        var (above, own) = (other.Counterpart.Inner, Body.Counterpart.Inner);
        float rest = (RestAngle ??= AngleTo(other)) * handedness;
        var joint = new RevoluteJoint(above, own, Owner.ToWorld(Anchor).ToSolver(), useWorldCoordinates: true)
        {
            ReferenceAngle = Frames.Near(rest, own.Rotation - above.Rotation),
        };
        solver.World.Add(joint);
        return joint;
    }

    private void Release()
    {
        if (_joint is not null)
        {
            _joint.World.Remove(_joint);
            _joint = null;
        }
    }
}
