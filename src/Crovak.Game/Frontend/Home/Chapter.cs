namespace Crovak.Frontend;

/// <summary>One of the escape's three chapters, with its stages in the order of play.</summary>
/// <param name="Number">What the map and the stage list call it: 1 to 3.</param>
/// <param name="Id">What the tables and the current game call it: "0" to "2".</param>
/// <param name="Stages">Its stages.</param>
public sealed record Chapter(int Number, string Id, IReadOnlyList<string> Stages)
{
    public static readonly Chapter Cell = new(1, ChapterIds.BreakOut, [.. StageIds.Story.Where(StageIds.IsInCell)]);

    public static readonly Chapter Yard =
        new(2, ChapterIds.Sneak, [StageIds.SleepingGuard, .. StageIds.Story.Where(StageIds.IsInYard)]);

    public static readonly Chapter Woods = new(3, ChapterIds.Chase, [StageIds.Chase]);

    private static readonly Chapter[] All = [Cell, Yard, Woods];
    private static readonly string[] Route = [.. StageIds.Story];

    /// <summary>The chapter of the player's progress; none when that is no stage of the escape.</summary>
    public static Chapter? Reached => Of(GameData.Instance.Player.MainMissionProgress);

    public static Chapter? Of(string stageId) => Array.Find(All, chapter => chapter.Stages.Contains(stageId));

    /// <summary>How many stages the player has come beyond a stage: 0 while it is his next, less before that.</summary>
    public static int StagesPast(string stageId) =>
        Array.IndexOf(Route, GameData.Instance.Player.MainMissionProgress) - Array.IndexOf(Route, stageId);

    /// <summary>Makes one of its stages the one that the fight scene will build.</summary>
    public void Choose(string stageId) =>
        (CrovakGameData.Instance.currentChapterId, CrovakGameData.Instance.currentStageId) = (Id, stageId);
}
