/// <summary>The kind of an item.</summary>
public enum ItemType
{
    Gold,
    Consume,
    Compound_Full,
    Compound_Chip,
    Unable,
    Gun,
    Helmet,
    Cloth,
    Shoe,
}
