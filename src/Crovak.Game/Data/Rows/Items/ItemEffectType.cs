/// <summary>What using an item does.</summary>
public enum ItemEffectType
{
    Gold,
    HP,
    Antidote,
}
