using Crovak.Framework;

namespace Crovak.Tools.Headless;

/// <summary>Finds the way through the lobby and the equipment room by clicking.</summary>
public static class Outfitting
{
    /// <summary>The seconds in which a carousel comes to rest.</summary>
    public const double SettleSeconds = 1.5;

    /// <summary>The names of the room's tabs.</summary>
    public static IReadOnlyList<string> Tabs { get; } = ["gun", "gun1", "helmet", "cloth", "shoe"];

    /// <summary>Ticks in the scene <see cref="SceneNames.Lobby"/> until the lobby is shown.</summary>
    public static HeadlessDriver WaitForLobby(this HeadlessDriver game)
    {
        game.WaitUntil(() => game.IsShown("HomeSceneView"));
        game.Tick();
        return game;
    }

    /// <summary>Goes from the lobby into the equipment room.</summary>
    public static HeadlessDriver EnterRoom(this HeadlessDriver game)
    {
        game.Click("HomeSceneView/equip");
        game.Tick();
        return game;
    }

    public static void OpenTab(this HeadlessDriver game, string tab)
    {
        game.Click("cosplaybutton/" + tab);
        game.Tick();
    }

    /// <summary>Steps the open carousel by its arrows: to the right, or for a negative count to the left.</summary>
    public static void StepCarousel(this HeadlessDriver game, int steps)
    {
        for (int i = 0; i < Math.Abs(steps); i++)
        {
            game.Click(steps > 0 ? "right_arrow" : "left_arrow");
            game.Wait(SettleSeconds);
        }
    }
}
