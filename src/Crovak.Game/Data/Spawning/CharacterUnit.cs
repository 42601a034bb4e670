namespace NorvGame.FrayKit;

/// <summary>One opponent of a spawn list.</summary>
public sealed class CharacterUnit
{
    /// <summary>Its <see cref="NPCData"/> row.</summary>
    public string Id = "";

    /// <summary>Seconds until the next unit.</summary>
    public float nextGap;

    public bool useBornConfig;
    public BornConfig? bornConfig;
}
