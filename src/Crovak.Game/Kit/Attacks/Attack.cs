/// <summary>One slot of an attack controller.</summary>
public sealed class Attack(AttackData attackData, float currentCD)
{
    public AttackData attackData { get; } = attackData;

    /// <summary>The seconds of cool-down left; the slot is ready at 0 or less.</summary>
    public float CurrentCD { get; set; } = currentCD;
}
