using nkast.Aether.Physics2D.Dynamics;

namespace Crovak.Engine.Physics;

/// <summary>The rigid-body solver, holding only those bodies that the present step has asked for.</summary>
internal sealed class Solver
{
    /// <summary>Units per second up to which a body cannot slip through a wall within one step.</summary>
    private const float SafeSpeed = 4;

    // A ragdoll's chains need more rounds than the solver's default to hold together and come to rest.
    private SolverIterations _iterations = new()
    {
        VelocityIterations = 12,
        PositionIterations = 30,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    private readonly List<SolverBody> _bodies = [];
    private long _step = 1;

    public Solver(LayerMatrix layers)
    {
        World.ContactManager.ContactFilter = (first, second) =>
            first.Tag is Solid one && second.Tag is Solid other
            && layers.Meet(one.Layer, other.Layer) && one.Carrier?.ChainTop != other.Carrier?.ChainTop;
    }

    /// <summary>It has no gravity of its own: each body is given its share as a force.</summary>
    public World World { get; } = new(Vector2.Zero.ToSolver());

    /// <summary>Has a body take part in the coming step, starting from where its object is.</summary>
    public void Need(SolverBody body, SceneObject target)
    {
        if (body.NeededIn == _step)
        {
            return;
        }

        body.NeededIn = _step;
        if (body.Inner.World is null)
        {
            World.Add(body.Inner);
            body.Inner.BodyType = body.Type;
            _bodies.Add(body);
        }

        body.Follow(target);
    }

    /// <param name="seconds">The length of the step.</param>
    /// <param name="topSpeed">How fast the fastest solid body is going to move in it.</param>
    public void Step(float seconds, float topSpeed)
    {
        for (int i = _bodies.Count - 1; i >= 0; i--)
        {
            // The library's continuous collision allocates for every contact, so it runs only when it can matter.
            _bodies[i].Inner.IgnoreCCD = topSpeed <= SafeSpeed;
            if (_bodies[i].NeededIn != _step)
            {
                World.Remove(_bodies[i].Inner);
                _bodies.RemoveAt(i);
            }
        }

        World.Step(seconds, ref _iterations);
    }

    /// <summary>From here on, every body has to be asked for again.</summary>
    public void EndStep() => _step++;

    /// <summary>Notes every pair of solids that touch.</summary>
    public void Report(Contacts contacts)
    {
        var head = World.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (contact.IsTouching && contact.FixtureA.Tag is Solid one && contact.FixtureB.Tag is Solid other)
            {
                contacts.Add(one.Shape, other.Shape);
            }
        }
    }
}
