namespace Crovak.Engine.Physics;

/// <summary>A run's bodies, shapes and hinges: steps them, and answers what lies where.</summary>
/// <remarks>
/// Queries see every shape, triggers included, where its object is at that moment. They fill the caller's buffer
/// with the nearest hits in order of distance, and answer how many there are. A layer mask has a bit for each layer.
/// </remarks>
public sealed class PhysicsWorld
{
    /// <summary>The layer mask that leaves nothing out.</summary>
    public const int AllLayers = ~0;

    private static readonly Comparer<Shape> ByAge = Comparer<Shape>.Create((a, b) => a.Ticket.CompareTo(b.Ticket));

    private readonly List<Body> _bodies = [];
    private readonly List<Shape> _shapes = [];
    private readonly List<Hinge> _hinges = [];
    private readonly List<(int Depth, Body Body)> _moving = [];
    private readonly HashSet<Component> _parked = [];
    private readonly Contacts _contacts = new();
    private readonly TriggerSearch _triggers;
    private readonly Solver _solver;
    private readonly Log _log;
    private long _lastTicket;

    internal PhysicsWorld(EngineConfig config, Log log)
    {
        _log = log;
        var layers = new LayerMatrix(config);
        (_solver, _triggers, Gravity) = (new Solver(layers), new TriggerSearch(layers), config.Gravity);
    }

    /// <summary>Units per second squared.</summary>
    public Vector2 Gravity { get; }

    /// <summary>How many bodies and shapes a step or a query has to look at. Parked ones drop out in a step.</summary>
    public int Load => _bodies.Count + _shapes.Count;

    /// <summary>Finds the shapes along a ray; one that holds the origin is hit at distance 0.</summary>
    public int CastRay(Vector2 origin, Vector2 direction, float length, Span<Hit> hits, int layerMask = AllLayers)
    {
        direction = direction.Normalized();
        int count = 0;
        foreach (var shape in _shapes)
        {
            if (IsFound(shape, layerMask) && shape.Figure.DistanceAlong(origin, direction) is var distance
                && distance <= length && float.IsFinite(distance))
            {
                count = Insert(hits, count, new Hit(shape, origin + (direction * distance), distance));
            }
        }

        return count;
    }

    /// <summary>Finds the shapes that a circle touches.</summary>
    public int OverlapCircle(Vector2 centre, float radius, Span<Hit> hits, int layerMask = AllLayers) =>
        Overlap(Figure.Circle(centre, radius), hits, layerMask);

    /// <summary>Finds the shapes that a box touches, turned by some degrees about its centre.</summary>
    public int OverlapBox(Vector2 centre, Vector2 size, float angle, Span<Hit> hits, int layerMask = AllLayers) =>
        Overlap(Figure.Box(centre, Maths.Direction(angle), size), hits, layerMask);

    internal void Add(Body body) => _bodies.Add(body);

    internal void Remove(Body body)
    {
        _parked.Remove(body);
        _bodies.Remove(body);
    }

    internal void Add(Hinge hinge) => _hinges.Add(hinge);

    internal void Remove(Hinge hinge) => _hinges.Remove(hinge);

    internal void Add(Shape shape)
    {
        shape.Ticket = ++_lastTicket;
        _shapes.Add(shape);
    }

    internal void Remove(Shape shape)
    {
        shape.Solid?.Detach();
        _parked.Remove(shape);
        _shapes.Remove(shape);
    }

    /// <summary>Has the parts of a parked object that has moved take part again.</summary>
    internal void TakeBack(SceneObject moved)
    {
        foreach (var component in moved.ComponentSpan)
        {
            if (component is Body body && _parked.Remove(body))
            {
                _bodies.Add(body);
            }
            else if (component is Shape shape && _parked.Remove(shape))
            {
                _shapes.Insert(~_shapes.BinarySearch(shape, ByAge), shape);
            }
        }
    }

    /// <summary>A step that fails is logged and leaves nothing behind for the next one.</summary>
    internal void Step(float seconds)
    {
        try
        {
            Simulate(seconds);
        }
        catch (Exception exception)
        {
            _log.Exception(exception, "Physics");
        }

        _moving.Clear();
        _triggers.Forget();
        _solver.EndStep();
    }

    private static bool IsFound(Shape shape, int layerMask) =>
        (layerMask & (1 << shape.Owner.Layer)) != 0 && shape.IsPresent;

    private static int Insert(Span<Hit> hits, int count, in Hit hit)
    {
        int place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
        {
            place--;
        }

        if (place < hits.Length)
        {
            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = hit;
        }

        return count;
    }

    private void Simulate(float seconds)
    {
        SetParkedAside(_bodies);
        SetParkedAside(_shapes);

        // The chains must be known before their solids are paired up.
        foreach (var hinge in _hinges)
        {
            hinge.Prepare(_solver);
        }

        GatherShapes();
        GatherMovingBodies();
        float topSpeed = 0;
        foreach (var (_, body) in _moving)
        {
            topSpeed = Math.Max(topSpeed, body.SolidSpeedIn(seconds));
            body.Prepare(Gravity);
        }

        _solver.Step(seconds, topSpeed);
        foreach (var (_, body) in _moving)
        {
            body.Counterpart.Lead(body.Owner);
        }

        _solver.Report(_contacts);
        _triggers.Report(_contacts);
        _contacts.Deliver();
    }

    private int Overlap(in Figure area, Span<Hit> hits, int layerMask)
    {
        int count = 0;
        foreach (var shape in _shapes)
        {
            if (IsFound(shape, layerMask) && area.Overlaps(shape.Figure))
            {
                var point = shape.Figure.NearestTo(area.Centre);
                count = Insert(hits, count, new Hit(shape, point, Vector2.Distance(point, area.Centre)));
            }
        }

        return count;
    }

    private void SetParkedAside<T>(List<T> parts) where T : Component
    {
        for (int i = parts.Count - 1; i >= 0; i--)
        {
            if (parts[i] is { Owner.IsParked: true } part)
            {
                (part as Shape)?.Solid?.Detach();
                part.Owner.IsOutOfPhysics = true;
                _parked.Add(part);
                parts.RemoveAt(i);
            }
        }
    }

    private void GatherShapes()
    {
        foreach (var shape in _shapes)
        {
            var body = shape.Body is { IsRunning: true } carrier ? carrier : null;
            _triggers.Add(shape, body);
            if (shape.IsTrigger)
            {
                shape.Solid?.Detach();
            }
            else
            {
                (shape.Solid ??= new Solid(shape)).Attach(_solver, body);
            }
        }
    }

    /// <summary>Lists them from the root down: a body must be placed before the bodies that hang under it.</summary>
    private void GatherMovingBodies()
    {
        foreach (var body in _bodies)
        {
            if (body.Kind == BodyKind.Static)
            {
                continue;
            }

            _solver.Need(body.Counterpart, body.Owner);
            int depth = 0;
            for (var above = body.Owner.Parent; above is not null; above = above.Parent)
            {
                depth++;
            }

            _moving.Add((depth, body));
        }

        _moving.Sort(static (one, other) => one.Depth - other.Depth);
    }
}
