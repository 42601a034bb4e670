namespace Crovak.Engine.Physics;

/// <summary>
/// An area that collides, sets off triggers and is found by queries, on its object's layer. It belongs to the
/// nearest <see cref="Physics.Body"/> on or above its object; without one it stands still in the world.
/// </summary>
public abstract class Shape : Component
{
    private (int Placement, Vector2 Measures, Vector2 Offset) _placedFor;
    private Figure _figure;

    /// <summary>The centre in the object's own space.</summary>
    [Authored] public Vector2 Offset { get; set; }

    /// <summary>A trigger reports what touches it and blocks nothing.</summary>
    [Authored] public bool IsTrigger { get; set; }

    /// <summary>How hard the shape grips what slides along it, from 0 up.</summary>
    [Authored] public float Friction { get; set; } = 0.4f;

    /// <summary>The share of its speed that a collision gives back, from 0 to 1.</summary>
    [Authored] public float Bounce { get; set; }

    /// <summary>The body that carries the shape, if any.</summary>
    public Body? Body => Owner.FindInParents<Body>();

    /// <summary>Whether a point of the world lies in the shape.</summary>
    public bool Contains(Vector2 point) => Vector2.DistanceSquared(Figure.NearestTo(point), point) < 1e-8f;

    /// <summary>Tells the shape from all others, and from itself before it was last enabled.</summary>
    internal long Ticket { get; set; }

    /// <summary>Whether the shape is anywhere that it could be touched.</summary>
    internal bool IsPresent => IsRunning && !Owner.IsParked;

    /// <summary>What stands for the shape in the solver, while it is solid.</summary>
    internal Solid? Solid { get; set; }

    /// <summary>Where the shape lies in the world right now.</summary>
    internal ref readonly Figure Figure
    {
        get
        {
            var state = (Owner.PlacementVersion, Measures, Offset);
            if (state != _placedFor)
            {
                var matrix = Owner.WorldMatrix;
                _figure = Place(Vector2.Transform(Offset, matrix), Frames.Axis(matrix), Frames.Scale(matrix));
                _placedFor = state;
            }

            return ref _figure;
        }
    }

    private protected abstract Vector2 Measures { get; }

    protected override void OnEnabled() => Run.Physics.Add(this);

    protected override void OnDisabled() => Run.Physics.Remove(this);

    private protected abstract Figure Place(Vector2 centre, Vector2 axis, Vector2 scale);
}
