using System.Globalization;

namespace Crovak.Escape;

/// <summary>The player's way through the stages.</summary>
public static class MainMission
{
    private const string NoStage = "-1";

    /// <summary>Moves on from the current stage, which is won, and saves the progress if it is new.</summary>
    /// <param name="uncounted">Stages that never become the progress.</param>
    public static void Advance(params ReadOnlySpan<string> uncounted)
    {
        var game = CrovakGameData.Instance;
        var player = GameData.Instance.Player;
        string next = game.CurrentStage.nextStageId;
        if (next == NoStage)
        {
            player.MainMissionProgress = game.currentStageId;
            return;
        }

        game.currentStageId = next;
        if (Number(player.MainMissionProgress) < Number(next) && !uncounted.Contains(next))
        {
            player.MainMissionProgress = next;
        }
    }

    private static int Number(string stageId) => int.Parse(stageId, CultureInfo.InvariantCulture);
}
