/*
 * Checks that the gun barrel, the sight line and the shots all follow where the player points, by
 * mouse, stick or fire button. Each test drives the input or the shoot controller, lets the scene
 * tick, and reads the result, mostly through AssertAimsAt, which compares the muzzle and the sight
 * line with an expected angle. Angles are in degrees, counted from the right, and the aim is held
 * within 70 degrees of the horizontal on either side.
 */
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Gunner.Aim;

public sealed class AimTests : IDisposable
{
    private readonly HeadlessDriver _game = new(new DriverOptions { Scene = SceneNames.Shooter });

    /// <summary>
    /// Looked up again on each use, so it reads the line as it stands at that moment.
    /// </summary>
    private LineView Sight => _game.Get<LineView>("GunIK");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The last two rows pass the limit: 88 is held at 70, and 260, which points down and left, at
    /// 180 + 70 = 250.
    /// </summary>
    [Theory]
    [InlineData(-3, -1.96f, 35, 35)]
    [InlineData(-3, -1.96f, 200, 200)]
    [InlineData(20, -1.56f, 130, 130)]
    [InlineData(0, -1.06f, -20, -20)]
    [InlineData(9, -2.36f, 88, 70)]
    [InlineData(9, 0.5f, 260, 250)]
    public void BarrelSightAndShotFollowTheMouseAndTheStickAnywhere(float x, float y, float pointed, float expected)
    {
        var gunner = _game.Outfit(["1002"]);
        var gun = gunner.ShootController.CurrentGun;
        // Without recoil the bullet's path can be compared with the pointed angle exactly.
        gun.recoilMin = gun.recoilMax = 0;
        gunner.Owner.Position = new(x, y);
        _game.Wait(3);

        _game.Hold(_game.PointOf("joystick") + (Maths.Direction(pointed) * 60));
        AssertAimsAt(expected);
        _game.Tick();
        var bullet = _game.Run.Scenes.FindAll<Projectile_Evo>().Single(one => !one.isPooled).Owner;
        var from = bullet.Position;
        // The direction comes from how far the bullet moves in one tick, so its position has to be
        // noted before.
        _game.Tick();
        AssertNear(Maths.Direction(expected), (bullet.Position - from).Normalized(), 0.01f);
        _game.Release();

        // Pointing at 5 degrees first moves the aim away from where the stick left it, so the next
        // check shows the mouse's own effect.
        _game.MoveTo(gunner.PointAt(5));
        _game.MoveTo(gunner.PointAt(pointed));
        _game.Wait(0.3);
        AssertAimsAt(expected);
    }

    [Fact]
    public void TheIdleMovementAppliesTheAimOnceAndDropsItsOwnPendingCall()
    {
        var gunner = _game.WaitForLoneGunner();
        var (aim, idle) = (gunner.ShootController, gunner.Owner.Get<IdleMovement_Player>());
        // Leaves a call pending; the direct call below must cancel it. If it still ran, the aim
        // would follow the new point to -30 during the wait.
        idle.CallAfter(0.1f, idle.AimTarget);

        aim.AimPoint = aim.AimStartPoint.Position + (Maths.Direction(30) * 10);
        idle.AimTarget();
        Assert.Equal(30, aim.LocalDegree, 0.1f);

        aim.AimPoint = aim.AimStartPoint.Position + (Maths.Direction(-30) * 10);
        _game.Wait(0.3);
        Assert.Equal(30, aim.LocalDegree, 0.1f);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(170)]
    public void RecoilLiftsTheAimByTheGunsAngleAndItSinksBack(float pointed)
    {
        var gunner = _game.Outfit(["1003"]);
        // The local degree is measured from the horizontal on the side he faces, so 170 becomes
        // 180 - 170 = 10. The lift is checked against that.
        var (aim, level) = (gunner.ShootController, Math.Min(pointed, 180 - pointed));

        _game.Tap(_game.PointOf("joystick") + (Maths.Direction(pointed) * 60));
        Assert.InRange(aim.LocalDegree - level, aim.CurrentGun.recoilMin, aim.CurrentGun.recoilMax * 1.5f);

        _game.Wait(1.5);
        AssertAimsAt(pointed);
    }

    [Theory]
    [InlineData(1, 70)]
    [InlineData(-1, -70)]
    [InlineData(0, 0)]
    public void AnAimStraightUpOrDownOrNowhereFacesRightWithinTheCone(float y, float expected)
    {
        var aim = _game.WaitForLoneGunner().ShootController;
        // Turning him left first makes sure that facing right afterwards is the work of AimAlong.
        aim.ResetAimDirection(-1);

        aim.AimAlong(new(0, y));
        _game.Tick();

        AssertAimsAt(expected);
    }

    [Fact]
    public void AFingerOnAFireButtonAimsExceptWhileTheGunCoolsDown()
    {
        var gunner = _game.Outfit(["1003"]);
        var (input, gun) = (gunner.Owner.Get<PlayerInput>(), gunner.ShootController.CurrentGun);
        gun.recoilMin = gun.recoilMax = 0;
        _game.Wait(3);

        (input.HasFingerPressAttackButton, input.AttackButtonTouch) = (true, gunner.PointAt(150));
        // A held button steers the aim to the finger at once, here to 150.
        input.ActionButton = ButtonState.HELD;
        _game.Tick(2);
        AssertAimsAt(150);

        // The press fires the gun, and the finger then moves to 20 during the cool-down. The aim
        // stays at 150 for 0.8 seconds and has reached 20 after 0.3 more.
        input.ActionButton = ButtonState.DOWN;
        _game.Tick();
        (input.ActionButton, input.AttackButtonTouch) = (ButtonState.HELD, gunner.PointAt(20));
        _game.Wait(0.8);
        AssertAimsAt(150);
        _game.Wait(0.3);
        AssertAimsAt(20);
    }

    [Fact]
    public void AnEmptyGunTurnsWithTheStickButKeepsItsHeight()
    {
        var gunner = _game.WaitForLoneGunner();
        gunner.ShootController.AimAlong(Maths.Direction(25));
        gunner.Arsenal.CurrentAmmo[0] = gunner.Arsenal.CurrentAmmoRemain = 0;

        _game.Hold(_game.PointOf("joystick") + new Vector2(-50, -40));

        // The stick points down and left, but only the side changes: 25 degrees above the
        // horizontal becomes 180 - 25 = 155.
        Assert.Equal(155, gunner.ShootController.WorldDegree, 0.1f);
    }

    [Fact]
    public void TheSightLineEndsAtTheGroundAndIsGoneWhileHeChangesGuns()
    {
        var gunner = _game.WaitForLoneGunner();

        _game.MoveTo(gunner.PointAt(10));
        // At 10 degrees the line runs its length of 13; at -15 it is cut short where it meets the
        // ground.
        Assert.Equal(13, Vector2.Distance(Sight.From, Sight.To), 0.01f);
        _game.MoveTo(gunner.PointAt(-15));
        Assert.Equal(FightSceneManager.Instance.PointConfig.GroundY, Sight.To.Y, 0.01f);
        _game.Press(Key.W);
        // A line whose two ends coincide has no length, which is how the sight disappears.
        Assert.Equal(Sight.From, Sight.To);
    }

    [Theory]
    [InlineData(65)]
    [InlineData(0)]
    [InlineData(240)]
    public void BothArmsEndInTheHandsOnTheGun(float pointed)
    {
        var gunner = _game.Outfit(["1003"]);

        _game.MoveTo(gunner.PointAt(pointed));

        foreach (var arm in gunner.Owner.FindAllInChildren<LimbReach>())
        {
            // The end of the lower arm must meet its target. A missing target gives NaN, which
            // matches no number, so it fails instead of passing unnoticed.
            Assert.Equal(
                arm.Target?.Position.X ?? float.NaN, arm.Lower?.ToWorld(new(0, -arm.LowerLength)).X ?? 0, 0.01f);
            // An arm may stretch by up to a quarter to reach the gun, but not shrink.
            Assert.InRange(arm.Owner.LocalScale.Y, 1, 1.25f);
        }
    }

    /// <summary>
    /// The muzzle is found by the current weapon's id, so the check follows the gun in hand. The
    /// sight line must also start at that muzzle, not merely run parallel to the barrel.
    /// </summary>
    private void AssertAimsAt(float degrees)
    {
        var direction = Maths.Direction(degrees);
        var muzzle = Sight.Owner.Child($"m{Player.Main.ShootController.CurrentWeaponDataId}");
        AssertNear(direction, (muzzle.Position - Sight.Owner.Position).Normalized(), 0.01f);
        AssertNear(direction, (Sight.To - Sight.From).Normalized(), 0.01f);
        AssertNear(muzzle.Position, Sight.From);
    }
}
