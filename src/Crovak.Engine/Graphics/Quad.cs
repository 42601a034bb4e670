namespace Crovak.Engine.Graphics;

/// <summary>Four corners, named as they lie before any turning or mirroring.</summary>
public readonly record struct Quad(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft)
{
    public Quad(Rect rect)
        : this(rect.Min, new Vector2(rect.Max.X, rect.Y), rect.Max, new Vector2(rect.X, rect.Max.Y))
    {
    }

    /// <summary>The whole of a sprite, as a source.</summary>
    public static Quad Unit { get; } = new(Rect.Unit);

    public Rect Bounds => Rect.Between(
        Vector2.Min(Vector2.Min(BottomLeft, BottomRight), Vector2.Min(TopRight, TopLeft)),
        Vector2.Max(Vector2.Max(BottomLeft, BottomRight), Vector2.Max(TopRight, TopLeft)));

    public Quad Transform(Matrix3x2 matrix) => new(
        Vector2.Transform(BottomLeft, matrix),
        Vector2.Transform(BottomRight, matrix),
        Vector2.Transform(TopRight, matrix),
        Vector2.Transform(TopLeft, matrix));
}
