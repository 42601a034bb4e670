namespace Crovak.Engine;

/// <summary>The arithmetic of the plane that the base library lacks. Angles are degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Clamps without complaint when the bounds are crossed: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);

    /// <summary>Goes the given fraction of the way, and never beyond either end.</summary>
    public static float Lerp(float from, float to, float fraction) => float.Lerp(from, to, Clamp01(fraction));

    internal static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + (Math.Sign(to - from) * step);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step) =>
        Vector2.Distance(from, to) <= step ? to : from + ((to - from).Normalized() * step);

    /// <summary>The shortest turn between two angles, from -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>The unit vector at an angle.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>The vector's angle, from -180 to 180.</summary>
    public static float Heading(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() > 1e-12f ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var turn = Direction(degrees);
        return new Vector2((vector.X * turn.X) - (vector.Y * turn.Y), (vector.X * turn.Y) + (vector.Y * turn.X));
    }
}
