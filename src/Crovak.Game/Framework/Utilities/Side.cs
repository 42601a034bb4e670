namespace NorvGame;

/// <summary>A neighbour on a grid.</summary>
public enum Side
{
    Null,
    Top,
    Bottom,
    Right,
    Left,
    TopRight,
    TopLeft,
    BottomRight,
    BottomLeft,
}
