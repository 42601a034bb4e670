namespace NorvGame.FrayKit;

/// <summary>Carries a hit in an event.</summary>
public sealed class DamageInfoEventArgs(DamageInfo? damageInfo = null) : EventArgs
{
    public DamageInfo? DamageInfo { get; set; } = damageInfo;

    public void UpdateDamageInfoEventArgs(DamageInfo damageInfo) => DamageInfo = damageInfo;
}
