namespace NorvGame;

/// <summary>The game's own share of the settings asset.</summary>
public class NorvConfigAsset
{
    /// <summary>Called when the settings asset initialises.</summary>
    public virtual void Init() { }
}
