using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Crovak.Engine.Physics;

/// <summary>Lets physics move its object, with the shapes on and under it. Code may still place the object.</summary>
public sealed class Body : Component
{
    /// <summary>The inertia for each unit of mass of a body that has no solid shape to work it out from.</summary>
    private const float ShapelessInertia = 1;

    private Vector2 _force;
    private float _torque;
    private bool _hasLeftoverMotion;

    public Body() => Kind = BodyKind.Dynamic;

    /// <summary>Making a body static also stops it.</summary>
    [Authored]
    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            Counterpart.Type = value switch
            {
                BodyKind.Dynamic => BodyType.Dynamic,
                BodyKind.Kinematic => BodyType.Kinematic,
                _ => BodyType.Static,
            };
            if (value != BodyKind.Dynamic)
            {
                (_force, _torque) = (Vector2.Zero, 0);
            }
        }
    }

    /// <summary>How much of the world's gravity pulls at it.</summary>
    [Authored] public float GravityScale { get; set => (field, Inner.Awake) = (value, true); } = 1;

    [Authored] public float Mass { get; set => (field, Counterpart.MassIsStale) = (value, true); } = 1;

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    [Authored] public float Drag { get => Inner.LinearDamping; set => Inner.LinearDamping = value; }

    /// <summary>The share of its spin that it loses in a second, roughly.</summary>
    [Authored] public float SpinDrag { get => Inner.AngularDamping; set => Inner.AngularDamping = value; }

    /// <summary>Keeps physics from turning it.</summary>
    [Authored]
    public bool FixedRotation
    {
        get => Inner.FixedRotation;
        set => (Inner.FixedRotation, Counterpart.MassIsStale) = (value, true);
    }

    /// <summary>
    /// Whether its speed may call for the costly care against slipping through thin walls. Litter needs none.
    /// </summary>
    [Authored] public bool IsSwept { get; set; } = true;

    /// <summary>Units per second in the world. A static body has none.</summary>
    public Vector2 Velocity
    {
        get => Inner.LinearVelocity.FromSolver();
        set
        {
            Inner.LinearVelocity = Kind == BodyKind.Static ? default : value.ToSolver();
            _hasLeftoverMotion = false;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float Spin
    {
        get => float.RadiansToDegrees(Inner.AngularVelocity);
        set => Inner.AngularVelocity = Kind == BodyKind.Static ? 0 : float.DegreesToRadians(value);
    }

    internal SolverBody Counterpart { get; } = new();

    internal bool IsPresent => IsRunning && !Owner.IsParked;

    private AetherBody Inner => Counterpart.Inner;

    /// <summary>Pushes a dynamic body at its centre of mass during the next step.</summary>
    public void AddForce(Vector2 force) => _force += Kind == BodyKind.Dynamic ? force : Vector2.Zero;

    /// <summary>Twists a dynamic body counter-clockwise during the next step.</summary>
    public void AddTorque(float torque) => _torque += Kind == BodyKind.Dynamic ? torque : 0;

    /// <summary>
    /// At most how fast its solid shapes will move once the forces have acted; 0 unless any is swept.
    /// </summary>
    internal float SolidSpeedIn(float seconds) =>
        IsSwept && Inner.FixtureList.Count > 0 ? Velocity.Length() + (_force.Length() * seconds / Mass) : 0;

    /// <summary>Hands the solver the mass and the forces of the coming step.</summary>
    internal void Prepare(Vector2 gravity)
    {
        if (Kind != BodyKind.Dynamic)
        {
            return;
        }

        if (Counterpart.MassIsStale)
        {
            Inner.ResetMassData();
            float inertia = Inner.FixtureList.Count > 0 ? Inner.Inertia / Inner.Mass : ShapelessInertia;
            Inner.Mass = Mass;
            Inner.Inertia = inertia * Inner.Mass;
            Counterpart.MassIsStale = false;
        }

        // Gravity alone must not wake a body that has come to rest.
        if (Inner.Awake || _force != Vector2.Zero || _torque != 0)
        {
            Inner.ApplyForce((_force + (gravity * GravityScale * Inner.Mass)).ToSolver(), Inner.WorldCenter);
            Inner.ApplyTorque(_torque);
            (_force, _torque) = (Vector2.Zero, 0);
        }
    }

    protected override void OnEnabled()
    {
        // An object that comes back from a pool starts from rest.
        if (_hasLeftoverMotion)
        {
            (Velocity, Spin) = (Vector2.Zero, 0);
        }

        Run.Physics.Add(this);
    }

    protected override void OnDisabled()
    {
        (_force, _torque, _hasLeftoverMotion) = (Vector2.Zero, 0, true);
        Run.Physics.Remove(this);
    }
}
