/*
 * Checks the shooter's scene from its opening through death, retry and the way home. Most tests
 * share the driver that the class starts in the shooter's scene; xUnit makes a new instance for
 * each test case, so no state carries over. The retry test starts a driver of its own, because its
 * scene varies. Input goes in as keys and clicks, and the results are read from the screen, the
 * scene names and the player's data.
 */
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Stages;

public sealed class ShooterSetupTests : IDisposable
{
    private readonly HeadlessDriver _game = new(new DriverOptions { Scene = SceneNames.Shooter });

    [Fact]
    public void TheSceneOpensOnAGunnerWhomTheCameraFollowsWithoutTheEscapesBars()
    {
        var gunner = _game.WaitForLoneGunner();
        Assert.True(_game.CanClick("Button_stop"));
        Assert.DoesNotContain(["timeBg", "noiseBg", "ProgressBG"], _game.IsShown);
        Assert.Single(_game.Run.Scenes.FindAll<SingleJoystick>());

        _game.SetKey(Key.D, down: true);
        _game.Wait(4);

        Assert.True(gunner.Owner.Position.X > 6);
        // The gunner's place as a share of the screen's width: he has walked past 6, and the
        // camera must have kept him left of or near the middle.
        Assert.InRange(_game.PointOf(gunner.Owner).X / _game.Run.ScreenSize.X, 0.2f, 0.6f);
    }

    [Theory]
    [InlineData("Button_confirm")]
    [InlineData("Button_cancel")]
    public void HisDeathEndsTheGameOnceAndLeadsThroughTheTipToTheResultAndHome(string tipButton)
    {
        var gunner = _game.WaitForGunner();
        string progress = GameData.Instance.Player.MainMissionProgress;
        int failures = 0;
        NorvEventManager.Instance.AddListener(EventNames.GameFail, (_, _) => failures++);

        gunner.SetBlood(0, showText: false);
        // The blood is already at zero, so this is a second cause of death; the failure event must
        // still be raised once.
        gunner.Kill(null);
        // Whichever button closes the tip, the same result screen must follow, so the second click
        // is the same in both cases.
        foreach (string button in (string[])[tipButton, "btn_makesure"])
        {
            _game.WaitUntil(() => _game.CanClick(button));
            _game.Wait(0.5);
            _game.Click(button);
        }

        _game.WaitUntil(() => _game.Run.Scenes.ActiveName == SceneNames.Home);
        _game.WaitForTransition();
        Assert.Equal((1, progress), (failures, GameData.Instance.Player.MainMissionProgress));
    }

    [Theory]
    [InlineData(SceneNames.Shooter)]
    [InlineData(SceneNames.FightTest)]
    public void ARetryFromThePauseScreenIsCoveredByAStreetAndNotByTheEscape(string scene)
    {
        using var game = new HeadlessDriver(new DriverOptions { Scene = scene });
        game.WaitForGunner();
        game.Click("Button_stop");

        game.WatchAdvert("Button_reFight");

        var transition = Assert.IsType<SMFadeTransition>(SMTransition.Instance);
        Assert.Equal("street1", transition.Owner.Get<UiImage>("Canvas/Image").Sprite?.Name);
        game.WaitForTransition();
        Assert.True(game.IsIn(scene));
    }

    [Fact]
    public void NoOpponentFollowsHimOutOfTheScene()
    {
        _game.WaitForLoneGunner();
        var walker = _game.SpawnOpponent("10001", new(12, -1.96f));
        // Waits until the walker is under way, so that leaving the scene interrupts a moving
        // opponent. His next steps must leave no error behind.
        _game.WaitUntil(() => walker.IsIn(walker.GroundMovement));

        FightSceneManager.Instance.BackToHome();
        _game.WaitUntil(() => _game.IsIn(SceneNames.Home));

        Assert.False(walker.IsAlive);
        Assert.Empty(_game.TakeErrors());
    }

    public void Dispose() => _game.Dispose();
}
