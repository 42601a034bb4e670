using Crovak.Framework;
using Crovak.Tools.Headless;

namespace Crovak.Tools.Shots.Providers;

/// <summary>
/// A filmstrip for each gun of one shot at two walkers: its flash, its flight, its impact and its number.
/// </summary>
public sealed class HitShots : IShotProvider
{
    private const string Walker = "10001";

    private static readonly string[] Guns = ["1001", "1002", "1003", "1004", "1005", "1006"];

    public IEnumerable<Shot> List(ContentLibrary content) => Guns.Select(gun =>
        new Shot($"hits/{gun}", SceneNames.Shooter, game => Fire(game, gun))
        {
            Frames = 6,
            NextFrame = game => game.Tick(5),
        });

    private static void Fire(HeadlessDriver game, string gun)
    {
        var gunner = game.Outfit([gun, Guns[0]]);
        game.SpawnOpponent(Walker, gunner.Owner.Position + new Vector2(4, 0));
        game.SpawnOpponent(Walker, gunner.Owner.Position + new Vector2(5.5f, 0));
        game.Wait(0.3);
        game.Hold(gunner.PointAt(0));
        game.WaitUntil(() => gunner.Arsenal.AttackCount > 0);
    }
}
