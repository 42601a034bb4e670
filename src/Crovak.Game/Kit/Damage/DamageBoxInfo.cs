/// <summary>Describes the launch of a damage box. A launcher has one, and fills it again for every box.</summary>
public sealed class DamageBoxInfo
{
    private readonly int2 _noOrder = int2.Null;

    public string? AttackId { get; set; }

    /// <summary>The projectile that launches the box; none when an attack does so directly.</summary>
    public Projectile_Evo? ParentProjectile { get; set; }

    /// <summary>The degrees by which a square box is turned.</summary>
    public float angle { get; set; }

    /// <summary>What the projectile touched.</summary>
    public Shape? Collider2D { get; set; }

    /// <summary>Where the projectile touched it.</summary>
    public Vector2 CollisionPosition { get; set; }

    /// <summary>The effect that the box has played, if any.</summary>
    public SceneObject? DamageBoxEffectGameObject { get; set; }

    /// <summary>A bone of the owner that the box is to stay on.</summary>
    public string? FollowBoneName { get; set; }

    /// <summary>The box's number from 1 as x, and the count as y. Where the two are equal, it is the last.</summary>
    public int2 orderInTeam { get => field ?? _noOrder; set; }

    /// <summary>Forgets all but the angle and the position.</summary>
    public void Clear()
    {
        (AttackId, ParentProjectile, Collider2D) = (null, null, null);
        (DamageBoxEffectGameObject, FollowBoneName, orderInTeam) = (null, null, _noOrder);
    }
}
