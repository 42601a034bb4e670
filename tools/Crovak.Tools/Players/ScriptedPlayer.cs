namespace Crovak.Tools.Players;

/// <summary>Plays one stage of the escape with the mouse button alone.</summary>
public abstract class ScriptedPlayer
{
    /// <summary>Every kind of player, by name, made for the run of a seed.</summary>
    public static IReadOnlyList<(string Name, Func<int, ScriptedPlayer> Create)> All { get; } =
    [
        ("careful", _ => new CarefulPlayer()),
        ("newcomer", seed => new NewcomerPlayer(seed)),
        ("hold", _ => new HoldingPlayer()),
        ("idle", _ => new IdlePlayer()),
    ];

    /// <summary>Presses, lets go or does neither, and ticks once.</summary>
    public void Act(HeadlessDriver game)
    {
        game.Run.MakeCurrent();
        switch (WantsToHold(game.Run), game.Run.Input.Primary.IsDown)
        {
            case (true, false):
                game.Hold();
                break;
            case (false, true):
                game.Release();
                break;
            default:
                game.Tick();
                break;
        }
    }

    /// <summary>Whether the button should be down in the next tick.</summary>
    protected abstract bool WantsToHold(Run run);
}
