/// <summary>A thrown missile, which passes through everybody and bursts where it comes down.</summary>
public sealed class Projectile_NoDamagePass : Projectile_Evo
{
    /// <summary>The height at which one bursts that was thrown at somebody.</summary>
    private const float GroundLine = -1.95f;

    private const float ShortestFlight = 0.2f;

    private float liveTime;

    public override void Init(
        ProjectileData row, Character owner, ProjectileInfo info, EventHandler<AttackEventArgs>? handler)
    {
        base.Init(row, owner, info, handler);
        liveTime = 0;
    }

    public override void OnContact(Shape other) => Touch(other);

    /// <summary>Bursts where it is.</summary>
    public void SubCodeBlock() => BurstAndVanish(null);

    protected override void OnStep()
    {
        liveTime += Run.Time.Delta;
        if (!isPooled && liveTime > ShortestFlight
            && Owner.Position.Y < (target is null ? targetPosition.Y : GroundLine))
        {
            SubCodeBlock();
        }
    }
}
