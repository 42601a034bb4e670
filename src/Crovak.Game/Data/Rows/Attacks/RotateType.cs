/// <summary>How a projectile turns in flight.</summary>
public enum RotateType
{
    Freezing,
    WithVelocity,
    Random,
}
