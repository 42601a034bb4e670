namespace NorvGame.FrayKit;

/// <summary>The phase of an attack: none, the wind-up, or the attack proper.</summary>
public enum RollState
{
    NONE,
    BEFORE_ATTACK,
    AFTER_ATTACK,
}
