/// <summary>Says that one segment of an attack has been launched.</summary>
public sealed class AttackEventArgs() : EventArgs
{
    private readonly int2 _noSegment = int2.Null;

    public AttackEventArgs(
        string attackId, Projectile_Evo? projectile, DamageBox_Warrior? damageBox, int2 currentSegment)
        : this()
    {
        (this.attackId, this.projectile, this.damageBox) = (attackId, projectile, damageBox);
        this.currentSegment = currentSegment;
    }

    public string attackId { get; set; } = "";

    public Projectile_Evo? projectile { get; set; }

    public DamageBox_Warrior? damageBox { get; set; }

    /// <summary>The segment's number from 1 as x, and the attack's count of segments as y.</summary>
    public int2 currentSegment { get => field ?? _noSegment; set; }

    public void Clear() => (attackId, projectile, damageBox, currentSegment) = ("", null, null, _noSegment);
}
