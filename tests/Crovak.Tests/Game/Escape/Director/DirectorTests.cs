/*
 * Checks what the fight scene sets up for a stage (music, cast, camera area, HUD) and what it
 * leaves when a stage is replaced, left or finished. Most tests go through Start and read the
 * shared game data. Two start a driver of their own instead, to see the scene without a boot or
 * with a broken HUD.
 */
namespace Crovak.Tests.Game.Escape.Director;

public sealed class DirectorTests : StageTest
{
    [Theory]
    [InlineData("1003", "chapter1Bg", -3, -1.5, 5.6, false, 0)]
    [InlineData("1006", "chapter2Bg", -3, -3, -1.5, false, 0)]
    [InlineData("1008", "chapter2Bg", -2.1, -2.6, null, false, 24)]
    [InlineData("1010", "chapter3Bg", -11.1, 0, -15.1, true, 150)]
    public void AStageGetsItsMusicCastAndCamera(
        string stage, string music, float heroX, float heroY, double? guardX, bool hasDog, float cameraTravel)
    {
        Start(stage);

        Assert.Equal([music], Game.Host.Playing);
        Assert.Equal(heroX, HeroX, 0.05);
        Assert.Equal(heroY, Hero.Owner.Position.Y, 0.05);
        // Stage 1008 expects no guard: a missing value becomes 0 on both sides, so one comparison
        // serves every row.
        Assert.Equal(guardX ?? 0, Current.policeman?.Owner.Position.X ?? 0, 0.05);
        Assert.Equal(hasDog, Current.policeDog.Exists());
        Assert.Equal(new Rect(0, -1, cameraTravel, 2), CameraMove.Instance.followTarget_AreaConfig.worldArea);
        Assert.Single(Game.Run.Scenes.FindAll<FightView>());
    }

    [Theory]
    [InlineData("1006", -3)]
    [InlineData("1007", -2.6)]
    [InlineData("1010", -2)]
    public void EverybodyStandsOnTheFloor(string stage, float floor)
    {
        // In stage 1010 the dog is therefore expected at -2.27 while everybody else stands at -2.
        Start(stage);
        Game.Wait(3);

        // The dog runs on the near side of the path.
        Assert.All(Game.Run.Scenes.FindAll<Body>(), body =>
            Assert.Equal(body.Owner == Current.policeDog?.Owner ? floor - 0.27 : floor, body.Owner.Position.Y, 0.03));
    }

    [Fact]
    public void WithoutABootTheSceneStaysEmpty()
    {
        using var game = new HeadlessDriver(new DriverOptions { Scene = SceneNames.Fight });
        game.Tick(3);

        Assert.Contains("GameData.Instance == null", Assert.Single(game.TakeErrors()));
        Assert.Empty(game.Run.Scenes.FindAll<PlayerNew>());
    }

    [Fact]
    public void ANewStageStartsQuietAndLeavingStopsTheMusic()
    {
        Start("1006");
        Game.Hold();
        // Some noise must exist first, or the zero after the change of stage would prove nothing.
        Game.WaitUntil(() => Current.noise > 0);
        Game.Release();
        Game.StartStage("1001");
        Assert.Equal(0, Current.noise);

        FightSceneManager.Instance.BackToHome();
        Game.WaitUntil(() => Game.Run.Scenes.ActiveName == SceneNames.Home);

        Assert.DoesNotContain("chapter1Bg", Game.Host.Playing);
    }

    [Theory]
    [InlineData("1004", "1005")]
    [InlineData("1006", "1006")]
    [InlineData("1010", "1005")]
    public void ProgressIsSavedOnlyForwardsAndNotForALastStage(string stage, string saved)
    {
        Start(stage);
        // From 1005, stage 1004 lies behind and changes nothing, 1006 lies ahead and replaces it,
        // and 1010 lies ahead too but is a last stage, so 1005 stays.
        GameData.Instance.Player.MainMissionProgress = "1005";

        FightSceneManager.Instance.SaveMainMissionProgress();

        Assert.Equal(saved, GameData.Instance.Player.MainMissionProgress);
    }

    [Fact]
    public void TheTestSceneIsStillSetUpWhenItsHudIsBroken()
    {
        // Replaces the HUD's prefab with one that has none of its parts set, so the view fails
        // when it starts.
        using var content = new TestContent(
            ("View/FightScene/FightView.json", """{ "UiRect": {}, "FightView": {} }"""));
        var game = content.Start(SceneNames.FightTest);

        // The camera being assigned shows that the set-up went on past the failing HUD.
        game.WaitUntil(() => game.Run.Singles.Find<FightSceneManager>()?.cameraMove is not null);

        Assert.StartsWith("FightView made a mistake:  ", Assert.Single(game.TakeErrors()), StringComparison.Ordinal);
    }
}
