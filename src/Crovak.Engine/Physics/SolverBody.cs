using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Crovak.Engine.Physics;

/// <summary>An object's counterpart in the solver, which it joins only for the steps that need it.</summary>
internal sealed class SolverBody
{
    private SolverBody? _hungOn;
    private int _placement;

    public AetherBody Inner { get; } = new();

    public BodyType Type
    {
        get;
        set
        {
            (field, MassIsStale) = (value, true);
            if (value != BodyType.Static || Inner.World is not null)
            {
                Inner.BodyType = value;
            }
            else
            {
                // The library cannot make a body static outside a world, so that waits until it joins one.
                Inner.ResetDynamics();
            }
        }
    } = BodyType.Static;

    /// <summary>The last step that needed it.</summary>
    public long NeededIn { get; set; }

    /// <summary>Whether its solids or its settings have changed since its mass was worked out.</summary>
    public bool MassIsStale { get; set; } = true;

    /// <summary>The top of its chain of hinges. The parts of one ragdoll overlap, so they must not collide.</summary>
    public SolverBody ChainTop => _hungOn?.ChainTop ?? this;

    /// <summary>Notes what its hinge hangs it on, if anything. A link that would close a ring is left out.</summary>
    public void HangOn(SolverBody? other)
    {
        if (other != _hungOn)
        {
            _hungOn = null;
            _hungOn = other?.ChainTop == this ? null : other;
        }
    }

    /// <summary>Goes to the object, if anything but the solver has moved it.</summary>
    public void Follow(SceneObject target)
    {
        if (target.PlacementVersion != _placement)
        {
            _placement = target.PlacementVersion;
            var matrix = target.WorldMatrix;
            Inner.SetTransform(matrix.Translation.ToSolver(), Frames.Near(Frames.Radians(matrix), Inner.Rotation));
            WakeWithNeighbours();
        }
    }

    /// <summary>
    /// Brings the object to where the solver has the body. Its parents must have been placed already.
    /// </summary>
    public void Lead(SceneObject target)
    {
        if (!Inner.Awake && target.PlacementVersion == _placement)
        {
            return;
        }

        target.Position = Inner.Position.FromSolver();
        var matrix = target.WorldMatrix;
        float radians = Frames.Radians(matrix);
        var toParent = Matrix3x2.Identity;
        if (MathF.Abs(Frames.Near(Inner.Rotation, radians) - radians) > Frames.Rounding
            && (target.Parent is null || target.Parent.TryInvert(out toParent)))
        {
            var axis = Vector2.TransformNormal(Maths.Direction(float.RadiansToDegrees(Inner.Rotation)), toParent);
            target.LocalAngle = (target.LocalScale.X < 0 ? -axis : axis).Heading();
        }

        _placement = target.PlacementVersion;
    }

    public void WakeWithNeighbours()
    {
        Inner.Awake = Inner.BodyType != BodyType.Static;
        for (var edge = Inner.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake = edge.Other.BodyType != BodyType.Static;
        }
    }
}
