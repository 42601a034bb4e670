namespace NorvGame;

/// <summary>A way along one of the screen's axes.</summary>
public enum Direction
{
    None,
    Up,
    Down,
    Left,
    Right,
}
