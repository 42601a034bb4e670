/*
 * Makes a short filmstrip for each pairing of a kind of enemy with a behaviour, and one more of a
 * walker's grab. Strip holds the common staging: it waits for the gunner, spawns the enemy at a
 * given distance from him, moves the camera in and then runs the behaviour's script. The script
 * brings the enemy to the moment of the first frame, and the gap sets the time between frames.
 */
using NorvGame;
using NorvGame.FrayKit;

namespace Crovak.Tools.Shots.Providers;

/// <summary>Filmstrips of each kind of enemy on the street: coming, attacking, maimed and dead.</summary>
public sealed class EnemyShots : IShotProvider
{
    private const int Frames = 4;
    private const float CloseHalfHeight = 2.2f;

    private static readonly Vector2 CameraOffset = new(-0.3f, 1.5f);

    /// <summary>Each kind's row of the non-player table, and the parts that it loses when it is maimed.</summary>
    private static readonly (string Name, string Row, string[] Limbs)[] Kinds =
    [
        ("walker", "10001", ["LeftArm_1", "LeftLeg_1"]),
        ("bruiser", "11201", ["RightArm_0", "LeftArm_1"]),
        ("cook", "10302", ["LeftArm_0", "RightArm_1"]),
        ("skater", "10502", ["LeftArm_0"]),
        ("barricade", "12001", ["RightArm_1"]),
    ];

    /// <summary>
    /// The cast gives the collection expression a type, which SelectMany cannot infer by itself.
    /// Five kinds with four strips each, and the grab, make 21 shots.
    /// </summary>
    public IEnumerable<Shot> List(ContentLibrary content) => Kinds.SelectMany(kind => (Shot[])
    [
        Strip($"{kind.Name}-walking", kind.Row, 8, 0.2, (game, _) => game.Wait(0.5)),
        Strip($"{kind.Name}-attacking", kind.Row, 2.45f, 0.2, WaitForAttack),
        Strip($"{kind.Name}-maimed", kind.Row, 6, 0.4, (game, enemy) => Maim(game, enemy, kind.Limbs)),
        Strip($"{kind.Name}-dead", kind.Row, 6, 0.5, Kill),
    ]).Append(Strip("walker-grabbing", Kinds[0].Row, 1, 0.25, Grab));

    private static Shot Strip(
        string name, string row, float distance, double gap, Action<HeadlessDriver, Monster> script) =>
        new($"enemies/{name}", SceneNames.Shooter, game =>
        {
            var gunner = game.WaitForLoneGunner();
            game.Wait(1);
            var enemy = game.SpawnOpponent(row, gunner.Owner.Position + new Vector2(distance, 0));
            // He was spawned on the gunner's right, so he has to face left to come at him.
            enemy.SwitchDirection(-1);
            game.Tick(3);
            // The camera is placed once and does not follow, so this comes after the spawn and
            // before the script sets things going.
            CloseIn(game, enemy);
            script(game, enemy);
        })
        { Frames = Frames, NextFrame = game => game.Wait(gap) };

    /// <summary>Fills the picture with the enemy, and with the gunner when he is near.</summary>
    private static void CloseIn(HeadlessDriver game, Monster enemy)
    {
        game.Run.Scenes.GetByTag(UIManager.RootTag).GetOrAdd<UiGroup>().Alpha = 0;
        // Left enabled, the scene's own camera movement could override the position set below.
        CameraMove.Instance.Enabled = false;
        if (game.Run.Camera is { } camera)
        {
            camera.HalfHeight = CloseHalfHeight;
            camera.Owner.Position = enemy.Owner.Position + CameraOffset;
        }
    }

    private static void WaitForAttack(HeadlessDriver game, Monster enemy)
    {
        // An enemy without attacks, for which Attacks is null, ends the wait at once instead of
        // holding it up.
        game.WaitUntil(() => enemy.Attacks is null or { IsAttacking: true });
        game.Wait(0.2);
    }

    private static void Maim(HeadlessDriver game, Monster enemy, string[] limbs)
    {
        // The limbs are struck one after another in the order of the table, all before the wait.
        Array.ForEach(limbs, limb => game.Strike(enemy, limb));
        game.Wait(0.15);
    }

    private static void Kill(HeadlessDriver game, Monster enemy)
    {
        // With his blood down to 1, a single strike to the body is enough to kill him.
        enemy.SetBlood(1, showText: false);
        game.Strike(enemy, "Body");
        game.Wait(0.2);
    }

    private static void Grab(HeadlessDriver game, Monster enemy)
    {
        // The attack is prepared with its target and slot before it is requested as the next
        // movement, which then starts with that data.
        enemy.Attacks?.PrepareAttackData(Player.Main, EnemyAttacks.GrabSlot);
        enemy.NextMovement = enemy.Attacks;
        game.Wait(0.2);
    }
}
