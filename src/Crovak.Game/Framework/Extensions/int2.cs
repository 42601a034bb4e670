namespace NorvGame;

/// <summary>A place or a step on a grid. It is shared by reference: <see cref="GetClone"/> makes a copy.</summary>
public sealed class int2(int x = 0, int y = 0)
{
    public int x = x;
    public int y = y;

    // A new one each time, since the fields can be changed and runs must share nothing.
    public static int2 right => new(1, 0);

    public static int2 up => new(0, 1);

    public static int2 left => new(-1, 0);

    public static int2 down => new(0, -1);

    /// <summary>Marks the lack of a value.</summary>
    public static int2 Null => new(int.MinValue, int.MinValue);

    public static bool operator ==(int2? a, int2? b) => Equals(a, b);

    public static bool operator !=(int2? a, int2? b) => !(a == b);

    public static int2 operator *(int2 a, int factor) => new(a.x * factor, a.y * factor);

    public static int2 operator *(int factor, int2 a) => a * factor;

    public static int2 operator +(int2 a, int2 b) => new(a.x + b.x, a.y + b.y);

    public static int2 operator -(int2 a, int2 b) => new(a.x - b.x, a.y - b.y);

    public static int2 operator +(int2 a, Side side) => a + Utility.SideOffset(side);

    public static int2 operator -(int2 a, Side side) => a - Utility.SideOffset(side);

    /// <summary>Whether it lies in a rectangle, the borders included.</summary>
    public bool IsItHit(int min_x, int min_y, int max_x, int max_y) =>
        min_x <= x && x <= max_x && min_y <= y && y <= max_y;

    public int2 GetClone() => new(x, y);

    public override bool Equals(object? obj) => obj is int2 other && x == other.x && y == other.y;

    public override int GetHashCode() => unchecked(x + y);

    public override string ToString() => FormattableString.Invariant($"({x}, {y})");
}
