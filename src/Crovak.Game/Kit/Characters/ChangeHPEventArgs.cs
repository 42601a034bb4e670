namespace NorvGame.FrayKit;

/// <summary>A change of blood, and the hit that caused it where that is known.</summary>
public sealed class ChangeHPEventArgs(float changeValue, DamageInfo? damageInfo = null) : EventArgs
{
    public float changeValue = changeValue;
    public DamageInfo? damageInfo = damageInfo;
}
