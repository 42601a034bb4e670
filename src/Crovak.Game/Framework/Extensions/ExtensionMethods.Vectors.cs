/*
 * Derives changed copies of vectors and leaves the argument as it was. Methods that take an Axis
 * cast it to an element index, so they rely on X, Y and Z being declared in that order as 0, 1 and
 * 2. IsAxis runs before each such access, and when it refuses, the vector comes back unchanged.
 */
namespace NorvGame;

public static partial class ExtensionMethods
{
    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector, float z = 0) => new(vector, z);

    public static Vector3 ResetZ(this Vector3 vector) => vector with { Z = 0 };

    /// <summary>
    /// For example, (1, -2, -3) with Axis.Y gives (1, 2, -3).
    /// </summary>
    public static Vector3 Abs(this Vector3 vector, Axis axis) =>
        IsAxis(axis, Axis.Z) ? vector.WithElement((int)axis, Math.Abs(vector[(int)axis])) : vector;

    public static Vector3 ModifyAxis(this Vector3 vector, Axis axis, float value) =>
        IsAxis(axis, Axis.Z) ? vector.WithElement((int)axis, value) : vector;

    /// <summary>
    /// For example, (1, 2, 3) with Axis.X and 4 gives (5, 2, 3).
    /// </summary>
    public static Vector3 AddValueOnAxis(this Vector3 vector, Axis axis, float value) =>
        IsAxis(axis, Axis.Z) ? vector.WithElement((int)axis, vector[(int)axis] + value) : vector;

    /// <summary>The vector with one component negated.</summary>
    public static Vector3 OverturnAxis(this Vector3 vector, Axis axis) =>
        IsAxis(axis, Axis.Z) ? vector.WithElement((int)axis, -vector[(int)axis]) : vector;

    /// <inheritdoc cref="OverturnAxis(Vector3, Axis)"/>
    public static Vector2 OverturnAxis(this Vector2 vector, Axis axis) =>
        IsAxis(axis, Axis.Y) ? vector.WithElement((int)axis, -vector[(int)axis]) : vector;

    /// <summary>The angle from the x axis, at least -180 and below 180. Zero gives the largest float.</summary>
    public static float ChangeToDegree(this Vector2 direction) => direction switch
    {
        { X: 0, Y: 0 } => float.MaxValue,
        { X: < 0, Y: 0 } => -180,
        _ => direction.Heading(),
    };

    /// <summary>A random number between x and y.</summary>
    public static float GetRandomValue(this Vector2 range) => Run.Current.Random.Between(range.X, range.Y);

    /// <summary>
    /// The last valid axis depends on the vector's size: Vector2 callers pass Y, so Axis.Z is
    /// logged and refused there instead of indexing past the end.
    /// </summary>
    private static bool IsAxis(Axis axis, Axis last)
    {
        bool exists = axis >= Axis.X && axis <= last;
        if (!exists)
        {
            Debugx.LogError("Axis输入非法");
        }

        return exists;
    }
}
