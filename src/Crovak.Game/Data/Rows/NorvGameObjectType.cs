namespace NorvGame;

/// <summary>The kinds of record that have a price.</summary>
public enum NorvGameObjectType
{
    Gun,
    Helmet,
    Cloth,
    Shoe,
}
