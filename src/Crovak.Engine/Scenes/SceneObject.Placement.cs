namespace Crovak.Engine.Scenes;

// Where an object is. Local values are the truth; world values are worked out when asked for.
public sealed partial class SceneObject
{
    private const float ParkedFrom = 5000;

    private Matrix3x2 _world;
    private bool _worldIsStale = true;
    private int _placementVersion;

    public Vector2 LocalPosition { get; set => Place(ref field, value); }

    /// <summary>Degrees counter-clockwise.</summary>
    public float LocalAngle { get; set => Place(ref field, value); }

    /// <summary>A negative factor mirrors.</summary>
    public Vector2 LocalScale { get; set => Place(ref field, value); } = Vector2.One;

    /// <summary>A third coordinate for rules that keep one. It has no effect on drawing or physics.</summary>
    public float Depth { get; set; }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The turn in the world. Under a mirrored parent, a local turn goes the other way.</summary>
    public float Angle
    {
        get => Parent is null ? LocalAngle : Parent.Angle + (Parent.Handedness * LocalAngle);
        set => LocalAngle = Parent is null ? value : (value - Parent.Angle) * Parent.Handedness;
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var above = Parent?.Scale ?? Vector2.One;
            LocalScale = above.X * above.Y == 0 ? value : value / above;
        }
    }

    /// <summary>Takes points from this object's space to the world.</summary>
    internal Matrix3x2 WorldMatrix
    {
        get
        {
            Refresh();
            return _world;
        }
    }

    /// <summary>Changes whenever <see cref="WorldMatrix"/> does, so that others can tell cheaply.</summary>
    internal int PlacementVersion
    {
        get
        {
            Refresh();
            return _placementVersion;
        }
    }

    /// <summary>
    /// Whether it lies far out, where pools keep active objects. There it is not simulated, posed or drawn.
    /// </summary>
    public bool IsParked => Position is { X: > ParkedFrom, Y: > ParkedFrom };

    /// <summary>Whether physics has set its parts aside as parked, and wants to hear of its next move.</summary>
    internal bool IsOutOfPhysics { get; set; }

    /// <summary>Whether it is scaled to nothing along an axis.</summary>
    internal bool IsFlattened => Scale is { X: 0 } or { Y: 0 };

    private float Handedness => WorldMatrix.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; the origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        TryInvert(out var toLocal) ? Vector2.Transform(worldPoint, toLocal) : Vector2.Zero;

    /// <summary>The matrix from the world to this object's space, unless the object is scaled to nothing.</summary>
    internal bool TryInvert(out Matrix3x2 toLocal)
    {
        // Once it is turned, a flattened matrix keeps a determinant of rounding errors, which would pass for a scale.
        toLocal = default;
        return !IsFlattened && Matrix3x2.Invert(WorldMatrix, out toLocal);
    }

    private void Place<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        if (_worldIsStale)
        {
            return;
        }

        _worldIsStale = true;
        if (IsOutOfPhysics)
        {
            IsOutOfPhysics = false;
            Run.Physics.TakeBack(this);
        }

        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    private void Refresh()
    {
        if (!_worldIsStale)
        {
            return;
        }

        var turn = LocalAngle == 0 ? Vector2.UnitX : Maths.Direction(LocalAngle);
        var local = new Matrix3x2(
            turn.X * LocalScale.X, turn.Y * LocalScale.X,
            -turn.Y * LocalScale.Y, turn.X * LocalScale.Y,
            LocalPosition.X, LocalPosition.Y);
        _world = Parent is null ? local : local * Parent.WorldMatrix;
        _worldIsStale = false;
        _placementVersion++;
    }
}
