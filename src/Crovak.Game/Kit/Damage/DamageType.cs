namespace NorvGame.FrayKit;

/// <summary>What a hit can take from a character.</summary>
public enum DamageType
{
    NONE,
    BLOOD,
    ENERGY_MAX,
    ENERGY_TIME,
    MANUAL_TIME,
    NORMAL_TIME,
    ATTACK,
    DEFENCE,
}
