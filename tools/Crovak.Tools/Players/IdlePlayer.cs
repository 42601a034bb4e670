/*
 * Answers false whatever the run shows, so no stage ever sees this player press.
 */
namespace Crovak.Tools.Players;

/// <summary>Never touches anything.</summary>
public sealed class IdlePlayer : ScriptedPlayer
{
    protected override bool WantsToHold(Run run) => false;
}
