using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Gunner;

/// <summary>The gunner in the real scene, played with the keyboard and the mouse.</summary>
public sealed class GunnerPlayTests : IDisposable
{
    private readonly HeadlessDriver _game = new(new DriverOptions { Scene = SceneNames.Shooter });

    public static TheoryData<string> Guns => ["1001", "1002", "1003", "1004", "1005", "1006"];

    private string Counter => _game.TextOf("bullet/num");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, Key.D, 3, "walk1001")]
    [InlineData(0, Key.A, -2, "back1001")]
    [InlineData(180, Key.A, -3, "walk1001")]
    [InlineData(180, Key.D, 2, "back1001")]
    public void HeFacesTheMouseAndWalksSlowerBackwards(float aim, Key key, float speed, string clip)
    {
        var gunner = _game.WaitForLoneGunner();
        _game.MoveTo(gunner.PointAt(aim));
        float from = gunner.Owner.Position.X;

        _game.SetKey(key, true);
        _game.Tick(29);
        Assert.All(gunner.SkeletonController.SkeletonAnimation, rig => Assert.Equal(
            (clip, true), (rig.Clip, rig.Loop)));
        _game.SetKey(key, false);
        _game.Wait(0.5);

        Assert.Equal(speed / 2, gunner.Owner.Position.X - from, 0.01f);
        Assert.All(gunner.SkeletonController.SkeletonAnimation, rig => Assert.Equal("idle1001", rig.Clip));
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void APressFiresOnceAndHoldingGoesOnOnlyWithABurstGun(string gun)
    {
        var gunner = _game.Outfit([gun]);
        var row = GameData.Instance.weaponDataDictionary[gun];
        var target = Target(_game, gunner, 2.8f);

        _game.Tap(At(target, "Head"));
        _game.Wait(1.5);
        Assert.Equal($"{row.capasity - 1}/{row.capasity}", Counter);
        Assert.True(target.Blood < target.MaxBlood);

        _game.Hold(gunner.PointAt(20));
        _game.Wait(2);
        int fired = row.capasity - 1 - gunner.Arsenal.CurrentAmmoRemain;
        Assert.InRange(fired, row.Burst ? 4 : 1, row.Burst ? row.capasity : 1);
    }

    [Theory]
    [InlineData(1, "Head", "11")]
    [InlineData(1, "Body", "12")]
    [InlineData(1, "LeftLeg_1", "13")]
    [InlineData(-1, "Head", "11")]
    public void AShotTakesTheFormulasAmountForThePartThatIsHit(int side, string part, string factor)
    {
        var gunner = _game.WaitForLoneGunner();
        var tables = GameData.Instance;
        var target = Target(_game, gunner, 2.8f * side);
        target.DefenceValue = 20;

        _game.Tap(At(target, part));
        _game.Wait(0.5);

        // The revolver's 30, less a tenth for the defence.
        Assert.Equal(MathF.Round(27 * tables.Global(factor)), target.MaxBlood - target.Blood, 0.01f);
    }

    [Fact]
    public void AReloadTakesItsTimeAndASwitchBreaksItOff()
    {
        var gunner = _game.WaitForLoneGunner();
        _game.Press(Key.Q);
        Assert.False(gunner.IsIn(gunner.AmmoMovement));

        Fire(gunner);
        _game.Press(Key.Q);
        _game.Wait(1);
        _game.Tap(gunner.PointAt(0));
        Assert.Equal("11/12", Counter);
        _game.Wait(0.2);
        Assert.Equal("12/12", Counter);

        Fire(gunner);
        _game.Press(Key.Q);
        _game.Press(Key.W);
        _game.Wait(1.5);
        Assert.Equal(
            ("30/30", 14, "held1002"), (Counter, gunner.AttackValue, _game.Get<SpriteView>("GunIK/gun").Sprite?.Name));

        _game.Press(Key.W);
        _game.Wait(0.5);
        Assert.Equal(("11/12", 30), (Counter, gunner.AttackValue));
    }

    [Fact]
    public void WithOneGunThereIsNothingToSwitchTo()
    {
        var gunner = _game.Outfit(["1001"]);

        _game.Press(Key.W);

        Assert.True(gunner.IsIn(gunner.IdleMovement));
    }

    [Fact]
    public void AnEmptyGunReloadsByItselfAndFiresOn()
    {
        var gunner = _game.Outfit(["1002"]);

        _game.Hold(gunner.PointAt(10));
        _game.WaitUntil(() => gunner.IsIn(gunner.AmmoMovement));
        Assert.Equal("0/30", Counter);
        _game.WaitUntil(() => Counter == "28/30", seconds: 2);
    }

    [Fact]
    public void ADeathThatWaitsBehindAReloadIsNotWalkedAwayFrom()
    {
        var gunner = _game.WaitForLoneGunner();
        Fire(gunner);
        _game.Press(Key.Q);
        _game.SetKey(Key.D, true);

        gunner.SetBlood(0, showText: false);
        gunner.Kill(null);
        _game.Wait(1.3);
        var (place, facing) = (gunner.Owner.Position, gunner.FacingDirection);
        _game.MoveTo(gunner.PointAt(180));
        _game.Wait(0.3);

        Assert.True(gunner.IsIn(gunner.DeathMovement));
        Assert.Equal((place, facing), (gunner.Owner.Position, gunner.FacingDirection));
        Assert.All(gunner.SkeletonController.SkeletonAnimation, rig => Assert.Equal("idle0", rig.Clip));
    }

    [Fact]
    public void AGrabThatWaitsBehindAReloadIsNotWalkedAwayFrom()
    {
        var gunner = _game.WaitForLoneGunner();
        var monster = Target(_game, gunner, -3);
        Fire(gunner);
        _game.Press(Key.Q);
        _game.SetKey(Key.D, true);

        gunner.StruggleMovement?.StruggleMonster = monster;
        gunner.NextMovement = gunner.StruggleMovement;
        _game.Wait(1.3);

        Assert.True(gunner.IsIn(gunner.StruggleMovement));
    }

    [Theory]
    [InlineData(0.2, 1)]
    [InlineData(0.35, 0)]
    public void AQuickSecondPressOfAKeyAsksForARoll(double gap, int rolls)
    {
        int asked = 0;
        _game.WaitForLoneGunner().Input.OnRollButton += (_, _) => asked++;

        _game.Press(Key.A);
        _game.Wait(gap);
        _game.Press(Key.A);

        Assert.Equal(rolls, asked);
    }

    [Fact]
    public void SteadyFireAllocatesOnlyEachShotsOwnRoutinesAndNothingInBetween()
    {
        // The launch, the kick and the flash are routines, and the bullet has its number and its timer.
        const int BytesPerShot = 640;
        var gunner = _game.Outfit(["1002"]);
        _game.Hold(gunner.PointAt(30));

        // Two clips fill the pools and make every count's text.
        _game.Wait(12);
        _game.WaitUntil(() => Counter == "29/30");
        _game.SetKey(Key.A, true);
        var (shots, inShots, between) = (0, 0L, 0L);
        while (gunner.Arsenal.CurrentAmmoRemain > 1)
        {
            var (left, before) = (gunner.Arsenal.CurrentAmmoRemain, GC.GetAllocatedBytesForCurrentThread());
            _game.Tick();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            bool fired = gunner.Arsenal.CurrentAmmoRemain < left;
            (shots, inShots, between) =
                fired ? (shots + 1, inShots + bytes, between) : (shots, inShots, between + bytes);
        }

        Assert.Equal(0, between);
        Assert.InRange(inShots / shots, 0, BytesPerShot);
    }

    /// <summary>A walker that holds still at some distance to his right, and outlasts any shot.</summary>
    internal static Monster Target(HeadlessDriver game, Player gunner, float distance)
    {
        var target = game.SpawnOpponent("10001", gunner.Owner.Position + new Vector2(distance, 0));
        game.Tick(3);
        (target.TimeScale, target.MaxBlood) = (0, 1000);
        target.SetBlood(target.MaxBlood, showText: false);
        return target;
    }

    private void Fire(Player gunner)
    {
        _game.Tap(gunner.PointAt(10));
        _game.Wait(0.5);
    }

    private Vector2 At(Monster target, string part)
    {
        var shape = target.ColliderController.ColliderBoxDictionary[part];
        return _game.Run.Viewport.ToScreen(shape.Owner.ToWorld(shape.Offset));
    }
}
