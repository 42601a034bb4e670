namespace NorvGame.FrayKit;

/// <summary>A damage box that does nothing. Attacks use <see cref="DamageBox_Warrior"/>.</summary>
public class DamageBox : PoolObject
{
    public const int MAX_HIT = 10;

    public virtual void Init(DamageBoxData row, Character owner) { }
}
