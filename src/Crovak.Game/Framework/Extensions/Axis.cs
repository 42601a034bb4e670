namespace NorvGame;

/// <summary>A component of a vector.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
