/*
 * Pictures the shooter: filmstrips of both streets, their exits, and single situations such as a
 * grab or the result. Enter brings up the wanted street, and PlayOn lets a marksman fight for a
 * fixed time, both before the first frame and between later ones. The remaining scripts wait for a
 * condition in the running scene, then a little longer so that it shows.
 */
using Crovak.Combat;
using Crovak.Tools.Players;
using NorvGame;
using NorvGame.FrayKit;

namespace Crovak.Tools.Shots.Providers;

/// <summary>The shooter as it is played: both streets, their exits, the result screen and the test scene.</summary>
public sealed class StreetShots : IShotProvider
{
    /// <summary>
    /// The script plays four seconds before the first frame too, so twelve frames cover 12 * 4 = 48
    /// seconds of fighting.
    /// </summary>
    private const int FightFrames = 12;
    private const double SecondsPerFrame = 4;

    public IEnumerable<Shot> List(ContentLibrary content) =>
    [
        Fight("first", "801"),
        Fight("second", "802"),
        Out("first", "801", 23),
        Out("second", "802", 25),
        new("streets/drops", SceneNames.Shooter, game =>
        {
            // More than one means that at least two pieces of gold must be in the scene at once.
            new Marksman().PlayUntil(game, () => game.Run.Scenes.FindAll<GoldItem>().Count > 1);
            game.Wait(0.1);
        })
        { Frames = 6 },
        new("streets/grab-warning", SceneNames.Shooter, game =>
        {
            game.WaitForGunner();
            // The warnings are searched for again at each check, so one that appears later is
            // found; a missing sign counts as not active.
            game.WaitUntil(() => game.Run.Scenes.FindAll<GrabWarning>().Exists(one => one.sign is { IsActive: true }));
            game.Wait(0.5);
        }),
        new("streets/grab", SceneNames.Shooter, game =>
        {
            var gunner = game.WaitForGunner();
            // Nobody shoots here, which leaves the opponents free to come close enough to grab.
            game.WaitUntil(() => gunner.IsIn(gunner.StruggleMovement), seconds: 60);
            game.Wait(0.5);
        }),
        new("screens/shooter-result", SceneNames.Shooter, game =>
        {
            new Marksman().PlayUntil(game, () => CrovakGameData.Instance.EndlessTotalKills > 4);
            // The marksman stops after the fifth kill, and the fight runs on without him until the
            // button can be clicked.
            game.WaitUntil(() => game.CanClick("Button_confirm"), seconds: 120);
            game.Click("Button_confirm");
            game.Wait(1);
        }),
        new("screens/shooter-retry", SceneNames.Shooter, game =>
        {
            game.WaitForGunner();
            game.Click("Button_stop");
            game.WatchAdvert("Button_reFight");
            game.Wait(1.1);
        }),
        new("screens/test-overlay", SceneNames.FightTest, game =>
        {
            game.WaitForLoneGunner().Owner.Position = new(6, -1.96f);
            game.Wait(0.5);
            game.Press(Key.Q);
            // Clicks until gun1 is on show, so the script does not depend on where Switch starts.
            // It relies on Switch coming round to gun1.
            while (!game.IsShown("gun1"))
            {
                game.Click("Switch");
            }

            game.Wait(2);
        }),
    ];

    private static Shot Fight(string name, string stageId) => new($"streets/{name}", SceneNames.Shooter, game =>
    {
        Enter(game, stageId);
        PlayOn(game);
    })
    { Frames = FightFrames, NextFrame = PlayOn };

    private static Shot Out(
        string name, string stage, float x) => new($"streets/{name}-exit", SceneNames.Shooter, game =>
    {
        Enter(game, stage);
        var setup = game.Run.Singles.Get<ShooterSetup>();
        // Opponents are stopped before the exit opens, so that none disturbs the picture. The
        // player is then moved along X alone and keeps the height of the street.
        setup.StopOpponents();
        setup.OpenExit();
        Player.Main.Owner.Position = Player.Main.Owner.Position with { X = x };
        game.Wait(1.5);
    });

    private static void Enter(HeadlessDriver game, string stageId)
    {
        game.WaitForGunner();
        // The scene may already have the wanted street, and is then left as it is.
        if (stageId != CrovakGameData.Instance.currentStageId)
        {
            FightSceneManager.Instance.Reset(stageId);
        }
    }

    private static void PlayOn(HeadlessDriver game)
    {
        // A new marksman for each frame: nothing he keeps passes from one stretch of play to the
        // next.
        var marksman = new Marksman();
        for (int tick = 0; tick < SecondsPerFrame * GameClock.TicksPerSecond; tick++)
        {
            marksman.Act(game);
        }
    }
}
