namespace NorvGame.FrayKit;

/// <summary>One hit. A damage box has one of these for all its hits, so it changes under whoever keeps it.</summary>
public sealed class DamageInfo(DamageBox_Warrior? damageBox)
{
    public DamageInfo(DamageBox_Warrior? damageBox, Vector2 causerVelocity, ProjectileData? projectileData)
        : this(damageBox) => (damageCauserVelocity, ProjectileData) = (causerVelocity, projectileData);

    public DamageBox_Warrior? DamageBox { get; set; } = damageBox;

    /// <summary>The tag of the body part that was hit.</summary>
    public string HurtPart { get; set; } = "";

    public string? BoneName { get; set; }

    /// <summary>The shape of that body part.</summary>
    public Shape? Collider2D { get; set; }

    public ProjectileData? ProjectileData { get; set; }

    /// <summary>The velocity of the projectile behind the hit; zero without one.</summary>
    public Vector2 damageCauserVelocity { get; set; }

    /// <summary>Forgets all but the shape.</summary>
    public void Clear() =>
        (DamageBox, HurtPart, BoneName, ProjectileData, damageCauserVelocity) = (null, "", null, null, Vector2.Zero);
}
