/*
 * Pictures the gunner in the shooter scene: a strip of aims for each gun, a strip for each action,
 * and a still of the controls. Aiming and Action both dress him through Outfit and then call
 * CloseIn, which hides the interface and points him at 10 degrees. Actions start only after that,
 * so their first frame shows the beginning. Aiming keeps no counter of its own, but reads from the
 * gunner's present angle which aim comes next.
 */
using NorvGame;

namespace Crovak.Tools.Shots.Providers;

/// <summary>The gunner with each gun, aiming up, level and down both ways, and in all that he does.</summary>
public sealed class GunnerShots : IShotProvider
{
    private const int ActionFrames = 8;
    private const float CloseHalfHeight = 1.5f;
    private const double FadeInSeconds = 0.5;

    /// <summary>
    /// In degrees, in the order of the frames. Neighbouring entries must differ, and none may lie
    /// within a degree of the 10 that CloseIn sets, or AimNext loses its place.
    /// </summary>
    private static readonly float[] Aims = [60, 0, -30, 120, 180, 210];

    private static readonly (string Gun, string[] Equipment)[] Outfits =
    [
        ("1001", ["-1", "-1", "-1"]), ("1002", ["2001", "3001", "4001"]), ("1003", ["2002", "3002", "4001"]),
        ("1004", ["2003", "3002", "4003"]), ("1005", ["-1", "3001", "4002"]), ("1006", ["2003", "3003", "4003"]),
    ];

    public IEnumerable<Shot> List(ContentLibrary content) =>
    [
        .. Outfits.Select(outfit => Aiming(outfit.Gun, outfit.Equipment)),
        new("screens/shooter-controls", SceneNames.Shooter, game =>
        {
            game.Outfit(["1002", "1001"], Outfits[1].Equipment);
            // The pointer is held 60 to the right of the joystick's centre and 20 off it
            // vertically, so the stick is pictured deflected.
            game.Hold(game.PointOf("joystick") + new Vector2(60, 20));
            game.Wait(0.5);
        }),
        Action("walk", 0.5, (game, _) => game.SetKey(Key.D, true)),
        Action("back", 0.5, (game, _) => game.SetKey(Key.A, true)),
        Action("fire", 0.5, (game, gunner) => game.Hold(gunner.PointAt(0))),
        Action("switch", 0.4, (game, _) => game.Press(Key.W)),
        Action("reload", 1.8, (game, gunner) =>
        {
            // The first gun is emptied beforehand, so that there is something to reload.
            gunner.Arsenal.CurrentAmmo[0] = 0;
            game.Press(Key.Q);
        }),
        Action("roll", 0.4, (_, gunner) =>
        {
            // No control asks for a roll, and the input would displace a request that waited for the next frame.
            gunner.NextMovement = gunner.RollingMovement;
            gunner.DoUpdate();
        }),
        Action("death", 1, (_, gunner) => gunner.NextMovement = gunner.DeathMovement),
    ];

    private static Shot Aiming(string gun, string[] equipment) =>
        new($"gunner/aim-{gun}", SceneNames.Shooter, game =>
        {
            CloseIn(game, game.Outfit([gun], equipment));
            // This call sets the first aim. The five steps between the six frames set the others,
            // so the index never runs past the table.
            AimNext(game);
        })
        { Frames = Aims.Length, NextFrame = AimNext };

    private static Shot Action(string name, double seconds, Action<HeadlessDriver, Player> begin) =>
        new($"gunner/{name}", SceneNames.Shooter, game =>
        {
            // The second gun is there for the switch to change to.
            var gunner = game.Outfit(["1004", "1001"], Outfits[1].Equipment);
            CloseIn(game, gunner);
            // The seconds are split over eight frames: a walk of 0.5 s is sampled every 0.0625 s.
            begin(game, gunner);
        })
        { Frames = ActionFrames, NextFrame = game => game.Wait(seconds / ActionFrames) };

    private static void AimNext(HeadlessDriver game)
    {
        var aim = Player.Main.ShootController;
        // Finds the aim he holds now, to within a degree, with 210 and -150 counting as the same.
        // At the start he points at 10, nothing matches, and -1 + 1 picks the first entry, 60.
        int shown = Array.FindIndex(Aims, degrees => Math.Abs(Maths.TurnBetween(degrees, aim.WorldDegree)) < 1);
        game.MoveTo(Player.Main.PointAt(Aims[shown + 1]));
        // The arm needs time to reach the new angle, because the next call recognises its place by
        // it.
        game.Wait(0.3);
    }

    /// <summary>Hides the interface, and looks at him through a camera that goes along with him.</summary>
    private static void CloseIn(HeadlessDriver game, Player gunner)
    {
        game.Run.Scenes.GetByTag(UIManager.RootTag).SetActive(false);
        var camera = game.Run.Scenes.Create("CloseUp", gunner.Owner);
        camera.LocalPosition = gunner.ShootController.AimStartPoint.LocalPosition;
        camera.Add<Camera>().HalfHeight = CloseHalfHeight;
        game.MoveTo(gunner.PointAt(10));
        // The wait comes before the action begins, so it takes no time from the strip.
        game.Wait(FadeInSeconds);
    }
}
