namespace NorvGame;

/// <summary>The axis along which a view slides in.</summary>
public enum MoveDirection
{
    horizontal,
    vertical,
}
