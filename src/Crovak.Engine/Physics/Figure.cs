namespace Crovak.Engine.Physics;

/// <summary>A box or a circle placed in a plane: what shapes and queries come down to.</summary>
/// <param name="Centre">The middle.</param>
/// <param name="Axis">The unit vector along the box's width.</param>
/// <param name="Half">Half the box's size; zero for a circle.</param>
/// <param name="Radius">The circle's radius; zero for a box.</param>
internal readonly record struct Figure(Vector2 Centre, Vector2 Axis, Vector2 Half, float Radius)
{
    private const float Tolerance = 1e-3f;

    public bool IsCircle => Radius > 0;

    /// <summary>The way across it where that is shortest.</summary>
    public float Thickness => 2 * (IsCircle ? Radius : Math.Min(Half.X, Half.Y));

    /// <summary>Half the size of the upright rectangle that encloses the figure.</summary>
    public Vector2 Reach => Vector2.Abs(Axis) * Half.X + Vector2.Abs(Across) * Half.Y + new Vector2(Radius);

    private Vector2 Across => new(-Axis.Y, Axis.X);

    public static Figure Box(Vector2 centre, Vector2 axis, Vector2 size) => new(centre, axis, Vector2.Abs(size) / 2, 0);

    public static Figure Circle(Vector2 centre, float radius) => new(centre, Vector2.UnitX, Vector2.Zero, radius);

    /// <summary>The world point that lies at an offset from the centre, along the figure's own axes.</summary>
    public Vector2 PointAt(Vector2 offset) => Centre + Axis * offset.X + Across * offset.Y;

    /// <summary>The figure as seen from a frame that stands at an origin and looks along a unit vector.</summary>
    public Figure Within(Vector2 origin, Vector2 axis) =>
        this with { Centre = Along(Centre - origin, axis), Axis = IsCircle ? Axis : Along(Axis, axis) };

    /// <summary>Whether the two differ by no more than rounding.</summary>
    public bool Resembles(in Figure other) =>
        Vector2.Distance(Centre, other.Centre) < Tolerance
        && Vector2.Distance(Axis, other.Axis) < Tolerance
        && Vector2.Distance(Half, other.Half) < Tolerance
        && MathF.Abs(Radius - other.Radius) < Tolerance;

    /// <summary>The figure's point nearest to the given one, which is that point itself when it lies inside.</summary>
    public Vector2 NearestTo(Vector2 point)
    {
        var offset = point - Centre;
        if (!IsCircle)
        {
            return PointAt(Vector2.Clamp(Along(offset, Axis), -Half, Half));
        }

        float distance = offset.Length();
        return distance <= Radius ? point : Centre + offset * (Radius / distance);
    }

    public bool Overlaps(in Figure other)
    {
        // Most pairs are far apart, and a rough test settles them.
        float span = Half.X + Half.Y + Radius + other.Half.X + other.Half.Y + other.Radius;
        if (Vector2.DistanceSquared(Centre, other.Centre) > span * span)
        {
            return false;
        }

        if (IsCircle)
        {
            return Vector2.DistanceSquared(other.NearestTo(Centre), Centre) <= Radius * Radius;
        }

        return other.IsCircle ? other.Overlaps(this) : !HasSideFacing(other) && !other.HasSideFacing(this);
    }

    /// <summary>How far a ray travels until it meets the figure: 0 from inside, infinity when it misses.</summary>
    public float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        var offset = origin - Centre;
        if (IsCircle)
        {
            float outside = offset.LengthSquared() - Radius * Radius;
            float approach = -Vector2.Dot(offset, direction);
            float square = approach * approach - outside;
            return outside <= 0 ? 0
                : approach <= 0 || square < 0 ? float.PositiveInfinity
                : approach - MathF.Sqrt(square);
        }

        var start = Along(offset, Axis);
        var heading = Along(direction, Axis);
        float enter = 0, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 2; axis++)
        {
            if (heading[axis] != 0)
            {
                float near = MathF.CopySign(Half[axis], -heading[axis]);
                enter = MathF.Max(enter, (near - start[axis]) / heading[axis]);
                leave = MathF.Min(leave, (-near - start[axis]) / heading[axis]);
            }
            else if (MathF.Abs(start[axis]) > Half[axis])
            {
                return float.PositiveInfinity;
            }
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }

    private static Vector2 Along(Vector2 vector, Vector2 axis) =>
        new(Vector2.Dot(vector, axis), vector.Y * axis.X - vector.X * axis.Y);

    // Two boxes are apart exactly when one lies wholly beyond a side of the other.
    private bool HasSideFacing(in Figure other)
    {
        var seen = other.Within(Centre, Axis);
        var gap = Vector2.Abs(seen.Centre) - seen.Reach - Half;
        return gap.X > 0 || gap.Y > 0;
    }
}
