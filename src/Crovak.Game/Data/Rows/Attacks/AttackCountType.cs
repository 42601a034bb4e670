/// <summary>Whether a damage box hits all in its range or one target.</summary>
public enum AttackCountType
{
    Range,
    One,
}
