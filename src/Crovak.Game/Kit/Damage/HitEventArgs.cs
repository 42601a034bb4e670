/// <summary>A character's first touch by a damage box or else by a projectile, whether it hurts or not.</summary>
public sealed class HitEventArgs : EventArgs
{
    public DamageBox_Warrior? DamageBox_Warrior { get; set; }

    public Projectile_Evo? Projectile_Evo { get; set; }

    /// <summary>The body part that was touched.</summary>
    public Shape? Collider2D { get; set; }

    public void Clear() => (DamageBox_Warrior, Projectile_Evo, Collider2D) = (null, null, null);
}
