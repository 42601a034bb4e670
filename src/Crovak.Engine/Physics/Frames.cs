using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Crovak.Engine.Physics;

/// <summary>
/// Reads a world matrix as a rigid frame: it stands at the object and looks along the object's x axis. Scale and
/// mirroring are left for the shapes to bear.
/// </summary>
internal static class Frames
{
    /// <summary>Radians below which two angles count as the same.</summary>
    public const float Rounding = 1e-5f;

    public static Vector2 Axis(in Matrix3x2 matrix)
    {
        var length = Scale(matrix).X;
        return length > 0 ? new Vector2(matrix.M11, matrix.M12) / length : Vector2.UnitX;
    }

    public static float Radians(in Matrix3x2 matrix) => MathF.Atan2(matrix.M12, matrix.M11);

    public static Vector2 Scale(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>-1 where the frame is mirrored, otherwise 1.</summary>
    public static float Handedness(in Matrix3x2 matrix) => matrix.GetDeterminant() < 0 ? -1 : 1;

    /// <summary>The angle that points the same way as the first and is within half a turn of the second.</summary>
    public static float Near(float radians, float reference) =>
        reference + MathF.IEEERemainder(radians - reference, MathF.Tau);

    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 FromSolver(this SolverVector vector) => new(vector.X, vector.Y);
}
