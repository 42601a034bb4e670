/*
 * Plays the shooter from start to end through the controls a player has. Marksman plays for the
 * tests that need kills or gold, while others leave the gunner idle or push the result screen
 * directly. HeadlessDriver runs the scene, and the state is read from the game's shared instances,
 * such as CrovakGameData and DropPackManager. Since a pause sets the time scale to 0, the tests
 * also check that it is 1 again after the screens have closed.
 */
using Crovak.Combat;
using Crovak.Tools.Players;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Stages;

/// <summary>The shooter from its first tick to its last, by input alone.</summary>
public sealed class WholeFightTests
{
    /// <summary>
    /// Seed and width vary together, because what counts as out of view depends on the width of the
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(1, 1280)]
    [InlineData(2, 960)]
    [InlineData(3, 1680)]
    public void AMarksmanClearsBothStreets(int seed, int screenWidth)
    {
        using var game = new HeadlessDriver(
            new() { Scene = SceneNames.Shooter, Seed = seed, ScreenSize = new(screenWidth, 720) });
        game.WaitForGunner();
        var setup = game.Run.Singles.Get<ShooterSetup>();
        var (state, profile) = (CrovakGameData.Instance, GameData.Instance.Player);
        var (marksman, progress) = (new Marksman(seed), profile.MainMissionProgress);
        HashSet<int> seen = [];

        // The check stands left of the &&, so it runs whenever the condition is asked, even while
        // the stage is not yet reached.
        Assert.True(marksman.PlayUntil(game, () => NobodyAppearsInView() && state.currentStageId == "802"));
        Assert.True(marksman.PlayUntil(game, () => NobodyAppearsInView() && setup.Round == 2));

        // Adds up the opponents of the waves in both streets. Equal kills mean that none was
        // skipped or counted twice.
        int opponents = setup.waves.Values.SelectMany(stage => stage).Sum(wave => wave.opponents.Count);
        Assert.Equal(opponents, state.EndlessTotalKills);
        // The profile must hold exactly the gold picked up in the fight, so this rests on a
        // profile that starts with none.
        Assert.Equal(DropPackManager.Instance.GetTotalGold(), profile.Gold);
        Assert.True(profile.Gold > 0);
        Assert.Equal(progress, profile.MainMissionProgress);

        bool NobodyAppearsInView()
        {
            // Add returns true only for an id not seen before, so an opponent is tested at his
            // first sight and may walk into view later. The set lives on through both streets. A
            // failure leaves by the assertion; otherwise the method returns true and leaves the
            // decision to the rest of the condition.
            foreach (var newcomer in CharacterLoader.Instance.OpponentTeamList.Where(one => seen.Add(one.InstanceId)))
            {
                Assert.NotInRange(game.Run.Viewport.ToScreen(newcomer.Owner.Position).X, 0, screenWidth);
            }

            return true;
        }
    }

    [Fact]
    public void OneWhoDoesNothingDiesSeesHisResultAndGoesHome()
    {
        using var game = new HeadlessDriver(new() { Scene = SceneNames.Shooter });
        var gunner = game.WaitForGunner();

        int ticks = game.WaitUntil(() => gunner.IsDead, seconds: 120);
        Assert.True(ticks > 10 * GameClock.TicksPerSecond, "A newcomer needs time to find the controls.");
        game.WaitUntil(() => game.CanClick("Button_confirm"));
        game.Click("Button_confirm");
        game.WaitUntil(() => game.CanClick("btn_makesure"));
        // The result screen holds the game's time; the way home must set it running again.
        Assert.Equal(0, game.Run.Time.Scale);

        game.Click("btn_makesure");
        game.WaitUntil(() => game.Run.Scenes.ActiveName == SceneNames.Home);
        game.WaitForTransition();
        Assert.Equal(1, game.Run.Time.Scale);
    }

    [Fact]
    public void TheSettingsPauseTheShooterAndRetryStartsItAfresh()
    {
        using var game = new HeadlessDriver(new() { Scene = SceneNames.Shooter });
        var first = game.WaitForGunner();
        var marksman = new Marksman();
        Assert.True(marksman.PlayUntil(game, () => CrovakGameData.Instance.EndlessTotalKills == 2));
        game.Tick();

        game.Click("Button_setting");
        Assert.Equal(0, game.Run.Time.Scale);
        game.Wait(1);
        game.Click("bg2/Back");
        game.Click("Button_stop");
        game.Wait(1);
        game.WatchAdvert("Button_reFight");
        // Waits for both: the old gunner gone and a new one in his place. Either alone could be
        // true in the middle of the reload.
        game.WaitUntil(() => !first.IsAlive && CrovakGameData.Instance.MainPlayer != first);

        Assert.Equal((SceneNames.Shooter, 0), (game.Run.Scenes.ActiveName, CrovakGameData.Instance.EndlessTotalKills));
        // Playing on to the first gold shows that the restarted scene really works, with the same
        // marksman at the controls.
        Assert.True(marksman.PlayUntil(game, () => DropPackManager.Instance.GetTotalGold() > 0));
    }

    /// <summary>
    /// With no stored score, even 0 kills are written. 7 kills leave the 12 in place, and 13
    /// replace it.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData(12, 7, 12)]
    [InlineData(12, 13, 13)]
    public void TheResultScreenShowsTheRunAndKeepsTheBestScore(int? stored, int kills, int best)
    {
        using var game = new HeadlessDriver(new() { Scene = SceneNames.Shooter });
        game.WaitForLoneGunner();
        if (stored is { } score)
        {
            game.Run.Settings.SetInt(KeyCenter.HighScore, score);
        }

        (CrovakGameData.Instance.EndlessTotalKills, DropPackManager.Instance.TotalGold) = (kills, 250);
        ContextManager.Instance.Push(new StatsContext());

        // The default of -1 tells a stored 0 from no entry at all.
        Assert.Equal(best, game.Run.Settings.GetInt(KeyCenter.HighScore, -1));
        Assert.Equal(FormattableString.Invariant($"{kills}"), game.TextOf("txt_score"));
        Assert.Equal("250", game.TextOf("img_coin/Text"));

        ContextManager.Instance.Pop();
        game.Tick();
        Assert.Equal((1, false), (game.Run.Time.Scale, game.IsShown("StatsView")));
    }
}
