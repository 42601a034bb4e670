/*
 * Plays the whole story through the pointer, stage by stage, and checks the progress, the story
 * pages read and the screen landed on after each one. The game is restarted once on the way and
 * once at the end, so progress and gold must survive in the save files.
 */
using Crovak.Tools.Players;

namespace Crovak.Tests.Game;

public sealed class PlaythroughTests
{
    [Fact]
    public void ANewGameIsPlayedToItsEndByPointerAloneAcrossARestart()
    {
        using var game = new HeadlessDriver(new() { Scene = SceneNames.Start }).EnterHome();
        int gold = GameData.Instance.Player.Gold;
        List<int> pages = [];
        List<string?> landings = [];

        foreach (string stage in StageIds.Story)
        {
            if (stage == StageIds.YardLights)
            {
                game.Restart();
                game.EnterHome();
            }

            Assert.Equal(stage, GameData.Instance.Player.MainMissionProgress);
            pages.Add(game.ClearStage(stage, PauseAndPlay));
            // Keeps the last character of the chapter background that is shown, "1" or "2", or
            // "map" when neither is.
            landings.Add(Array.Find(["bg/chapter1", "bg/chapter2"], game.IsShown)?[^1..] ?? "map");
        }

        Assert.Equal([3, 0, 0, 0, 0, 2, 2, 0, 0, 2], pages);
        Assert.Equal("1 1 1 1 2 2 2 2 map map", string.Join(' ', landings));
        // Over the whole story the purse must grow by the award of this one stage only.
        gold += GameData.Instance.stageDataDictionary[StageIds.Chase].goldAward;

        // What a new run knows, it has from the save files.
        game.Restart();
        game.EnterHome();
        var saved = GameData.Instance.Player;
        Assert.Equal((StageIds.Chase, gold), (saved.MainMissionProgress, saved.Gold));
        game.PickStage(StageIds.Pencil);
        Assert.Equal(0, game.ReadStory());
    }

    private static Outcome PauseAndPlay(HeadlessDriver game)
    {
        game.Click("Button_stop");
        game.Click("Button_close");
        return game.Play(new CarefulPlayer());
    }
}
