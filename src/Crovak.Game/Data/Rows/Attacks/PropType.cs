/// <summary>What an attack launches.</summary>
public enum PropType
{
    Projectile,
    DamageBox,
}
