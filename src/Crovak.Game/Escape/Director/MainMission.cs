namespace Crovak.Escape;

/// <summary>The player's way through the stages.</summary>
public static class MainMission
{
    /// <summary>Moves on from the current stage, which is won, and saves the progress if it is new.</summary>
    /// <param name="uncounted">Stages that never become the progress.</param>
    public static void Advance(params ReadOnlySpan<string> uncounted)
    {
        var game = CrovakGameData.Instance;
        var player = GameData.Instance.Player;
        string next = game.CurrentStage.nextStageId;
        if (next == TableUtil.None)
        {
            player.MainMissionProgress = game.currentStageId;
            return;
        }

        game.currentStageId = next;
        if (StageIds.IsBeyond(next, player.MainMissionProgress) && !uncounted.Contains(next))
        {
            player.MainMissionProgress = next;
        }
    }
}
