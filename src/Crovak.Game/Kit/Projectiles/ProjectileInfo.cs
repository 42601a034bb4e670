/// <summary>
/// Describes the launch of a projectile. An attack controller has one, and fills it again for every launch.
/// </summary>
public sealed class ProjectileInfo
{
    private readonly int2 _noOrder = int2.Null;

    public string? AttackId { get; set; }

    public Character? target { get; set; }

    public Vector2 targetPosition { get; set; }

    /// <summary>Where it starts.</summary>
    public Vector2 basePosition { get; set; }

    /// <summary>Where a path without a target leads, as if the owner faced right.</summary>
    public Vector2 direction { get; set; }

    /// <summary>The segment's number from 1 as x, and the attack's count of segments as y.</summary>
    public int2 orderInTeam { get => field ?? _noOrder; set; }

    public void Clear()
    {
        (AttackId, target, orderInTeam) = (null, null, _noOrder);
        targetPosition = basePosition = direction = Vector2.Zero;
    }
}
