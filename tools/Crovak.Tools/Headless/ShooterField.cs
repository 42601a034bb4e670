using Crovak.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tools.Headless;

/// <summary>Setting up situations in a scene of the shooter.</summary>
public static class ShooterField
{
    /// <summary>Ticks until the gunner can move, and answers him.</summary>
    public static Player WaitForGunner(this HeadlessDriver game)
    {
        game.WaitUntil(() => game.Run.Singles.Find<CrovakGameData>()?.MainPlayer is { } one && one.IsIn(one.IdleMovement));
        return CrovakGameData.Instance.MainPlayer ?? throw new DriverException("There is no gunner.");
    }

    /// <summary>Like <see cref="WaitForGunner"/>, and calls off the scene's own opponents.</summary>
    public static Player WaitForLoneGunner(this HeadlessDriver game)
    {
        game.WaitUntil(() => game.Run.Singles.Find<CrovakGameData>()?.MainPlayer is not null);
        game.Run.Scenes.FindAll<ShooterSetup>().ForEach(setup => setup.StopOpponents());
        return game.WaitForGunner();
    }

    /// <summary>Spawns the opponent of a row of the non-player table at once.</summary>
    public static Monster SpawnOpponent(this HeadlessDriver game, string npcId, Vector2 at)
    {
        game.Run.MakeCurrent();
        var data = CharacterLoader.DescribeOpponent(npcId);
        return (Monster)CharacterLoader.Instance.GenerateOneUnit(data, TeamType.Opponent, new BornConfig(at));
    }
}
