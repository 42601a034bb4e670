namespace Crovak.Tools.Players;

/// <summary>Presses once and never lets go.</summary>
public sealed class HoldingPlayer : ScriptedPlayer
{
    protected override bool WantsToHold(Run run) => true;
}
