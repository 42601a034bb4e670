/*
 * Stores a corner and a size and derives the far corner on demand; the tests and the intersection
 * compare corners, which presumes sizes that are not negative.
 */
namespace Crovak.Engine;

/// <summary>An upright rectangle from its least corner; written <c>[x, y, width, height]</c>.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height) : IDataValue<Rect>
{
    public static Rect Unit => new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    /// <summary>
    /// Does not sort the corners: swapped ones give a negative size.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Read(DataNode node, ContentLibrary content)
    {
        float[] numbers = node.AsFloats(4);
        return new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    /// <summary>
    /// Every edge counts as inside, unlike in Overlaps, where rectangles that merely share an edge
    /// do not meet.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= Max.X && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    /// <summary>What both rectangles cover; without area when they are apart.</summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The outer Max stops the size going negative: [0, 0, 1, 1] and [3, 0, 1, 1] give [3, 0,
        // 0, 1].
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
