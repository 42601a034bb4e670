/// <summary>Whether a death is animated, left to physics, or both.</summary>
public enum DeathType
{
    PhysicalMixAnimation,
    PureAnimation,
    PurePhysical,
}
