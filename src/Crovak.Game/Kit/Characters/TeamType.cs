namespace NorvGame.FrayKit;

/// <summary>The side that a character fights on.</summary>
public enum TeamType
{
    None,
    Player,
    Opponent,
}
