/// <summary>The flight path of a projectile.</summary>
public enum PathType
{
    StraightLine_AimTarget,
    Parabola_AimTarget,
    StraightLine_NoTarget,
    Parabola_NoTarget,
}
