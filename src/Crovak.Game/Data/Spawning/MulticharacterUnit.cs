namespace NorvGame.FrayKit;

/// <summary>Opponents of a spawn list that appear together.</summary>
public sealed class MulticharacterUnit
{
    /// <summary>Their <see cref="NPCData"/> rows.</summary>
    public List<string> Id = [];

    /// <summary>Seconds until the next unit.</summary>
    public float nextGap;

    public bool useBornConfig;
    public BornConfig? bornConfig;
}
