/// <summary>Whether a projectile passes through targets, and hurts them as it does.</summary>
public enum PassThroughType
{
    NotPass,
    DamagePass,
    NoDamagePass,
}
