using NorvGame;

namespace Crovak.Tools.Headless;

/// <summary>Finds the way through the game's screens as a player does: by clicking.</summary>
public static class Menus
{
    private const string StartButton = "StartSceneView";
    private const string StoryPage = "Page";

    private static readonly string[] Ordinals = ["One", "Two", "Three", "Four", "Five"];

    /// <summary>The path of a chapter's button on the map, 1 to 3.</summary>
    public static string ChapterButton(int number) => $"chapter{number}frame/chapter{number}";

    /// <summary>The path of the button of a stage "1001" to "1009" in the stage list.</summary>
    public static string StageButton(string stageId)
    {
        var chapter = ChapterOf(stageId);
        return $"bg/chapter{chapter.Number}/frame{Ordinals[chapter.Stages.ToList().IndexOf(stageId)]}/one";
    }

    /// <summary>Taps the start screen once it is ready, and waits for the chapter map.</summary>
    /// <param name="game">A run in the start scene.</param>
    /// <param name="progress">The stage that the player has come to, in place of the saved one.</param>
    public static HeadlessDriver EnterHome(this HeadlessDriver game, string? progress = null)
    {
        game.WaitUntil(() => !game.IsShown(StartButton + "/loading"));
        if (progress is not null)
        {
            GameData.Instance.Player.MainMissionProgress = progress;
        }

        game.Click(StartButton);
        game.WaitForTransition();
        return game;
    }

    /// <summary>Clicks from the home scene to a stage, and waits until it or its story is shown.</summary>
    public static void PickStage(this HeadlessDriver game, string stageId)
    {
        if (ChooseStageView.Instance is not null)
        {
            game.Click("ChooseStageView/return");
        }

        var chapter = ChapterOf(stageId);
        game.Click(ChapterButton(chapter.Number));
        if (chapter != Frontend.Chapter.Woods)
        {
            game.Click(StageButton(stageId));
        }

        game.WaitUntil(() => game.IsShown(StoryPage) || game.IsIn(SceneNames.Fight));
    }

    /// <summary>Taps through the story that is shown, if any, and answers how many pages it had.</summary>
    public static int ReadStory(this HeadlessDriver game)
    {
        int pages = 0;
        for (; game.IsShown(StoryPage); pages++)
        {
            game.Click(StoryPage);
        }

        return pages;
    }

    /// <summary>Clicks a button, and sits through the advert that it shows, if any.</summary>
    public static void WatchAdvert(this HeadlessDriver game, string button)
    {
        game.Click(button);
        game.WaitUntil(() => game.Run.Scenes.FindAll<AdvertPlacard>() is []);
    }

    /// <summary>Whether a scene is loaded and no transition covers it.</summary>
    public static bool IsIn(this HeadlessDriver game, string scene) =>
        game.Run.Scenes.ActiveName == scene && SMTransition.Instance is null;

    private static Frontend.Chapter ChapterOf(string stageId) =>
        Frontend.Chapter.Of(stageId) ?? throw new DriverException($"No chapter has the stage \"{stageId}\".");
}
