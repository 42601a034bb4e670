namespace Crovak.Tools.Players;

/// <summary>How a stage stands.</summary>
public enum Outcome
{
    Undecided,
    Won,
    Lost,
}
