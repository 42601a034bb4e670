namespace NorvGame.FrayKit;

/// <summary>Travels with "CHARACTER_DEAD": who died, and on which side.</summary>
public sealed class DeathEventArgs(Character? character = null, TeamType teamType = TeamType.None) : EventArgs
{
    public DeathEventArgs(TeamType teamType) : this(null, teamType) { }

    public Character? Killer { get; set; }

    public Character? Character { get; set; } = character;

    public TeamType TeamType { get; set; } = teamType;
}
