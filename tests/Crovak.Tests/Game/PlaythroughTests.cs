using Crovak.Tools.Players;

namespace Crovak.Tests.Game;

public sealed class PlaythroughTests
{
    private const int AttemptsPerStage = 3;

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
            game.PickStage(stage);
            pages.Add(game.ReadStory());
            Win(game);
            if (stage == StageIds.Chase)
            {
                gold += CrovakGameData.Instance.CurrentStage.goldAward;
                game.Click("ButtonSkipLevel");
            }

            game.WaitUntil(() => game.IsIn(SceneNames.Home));
            landings.Add(Array.Find(["bg/chapter1", "bg/chapter2"], game.IsShown)?[^1..] ?? "map");
        }

        Assert.Equal([3, 0, 0, 0, 0, 2, 2, 0, 0, 2], pages);
        Assert.Equal("1 1 1 1 2 2 2 2 map map", string.Join(' ', landings));

        // What a new run knows, it has from the save files.
        game.Restart();
        game.EnterHome();
        var saved = GameData.Instance.Player;
        Assert.Equal((StageIds.Chase, gold), (saved.MainMissionProgress, saved.Gold));
        game.PickStage(StageIds.Pencil);
        Assert.Equal(0, game.ReadStory());
    }

    private static void Win(HeadlessDriver game)
    {
        for (int attempt = 1; ; attempt++)
        {
            game.WaitForTransition();
            var sheets = game.Run.Scenes.Media.Sheets;
            int ready = sheets.Count;
            game.Click("Button_stop");
            game.Click("Button_close");
            var outcome = game.Play(new CarefulPlayer());

            // A sheet that is first asked for in the middle of play makes the picture stutter.
            Assert.Empty(sheets.Skip(ready));
            if (outcome == Outcome.Won)
            {
                return;
            }

            Assert.True(attempt < AttemptsPerStage, $"Stage {CrovakGameData.Instance.currentStageId} was not won.");
            game.WatchAdvert("ButtonRefight");
        }
    }
}
