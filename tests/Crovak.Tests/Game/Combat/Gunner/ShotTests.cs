using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Gunner;

public sealed class ShotTests : IDisposable
{
    private readonly HeadlessDriver _game = new(new DriverOptions { Scene = SceneNames.Shooter });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("1001", 20, "gun_pistol", "muzzle_pistol", 1)]
    [InlineData("1002", 160, "gun_smg", "muzzle_smg", 1)]
    [InlineData("1003", 160, "gun_sniper", "muzzle_sniper", 1)]
    [InlineData("1004", 20, "gun_shotgun", "muzzle_shotgun", 2)]
    [InlineData("1005", 20, "gun_bow", "", 1)]
    [InlineData("1006", 160, "gun_heavy", "muzzle_smg", 1)]
    public void AShotSoundsFlashesAlongTheBarrelAndDropsItsShellsBehindHim(
        string gun, float aim, string sound, string flash, int segments)
    {
        var gunner = _game.Outfit([gun, "1001"]);
        int launched = 0;
        gunner.Arsenal.AttackEvent += (_, _) => launched++;

        _game.Tap(gunner.PointAt(aim));
        var flashes = Out<ParticlePoolObject>();
        Assert.Equal(flash, string.Concat(flashes.Select(effect => Path.GetFileName(effect.poolName))));
        Assert.All(flashes, effect => Assert.InRange(
            Maths.TurnBetween(aim, (effect.Owner.ToWorld(Vector2.UnitX) - effect.Owner.Position).Heading()), -15, 15));

        _game.Wait(2.5);
        Assert.Equal((segments, segments), (launched, Out<BulletShell>().Count));
        Assert.Equal(gunner.Arsenal.TotalAmmo - 1, gunner.Arsenal.CurrentAmmoRemain);
        Assert.Contains(sound, _game.Host.Sounds);
        Assert.All(Out<BulletShell>().Select(shell => shell.Owner.Position - gunner.Owner.Position), place =>
        {
            Assert.InRange(place.X * -gunner.FacingDirection, 0.3, 5);
            Assert.InRange(place.Y, -0.3, 0);
        });
    }

    [Fact]
    public void APassiveGunSkillGoesOffAsHeIsBornAndCostsNoBullet()
    {
        var first = _game.WaitForLoneGunner();
        var tables = GameData.Instance;
        tables.attackDataDictionary[tables.weaponDataDictionary["1002"].skillID].attackType = AttackType.PassiveAttack;

        first.Owner.SetActive(false);
        var gunner = Assert.IsType<Player>(CharacterLoader.Instance.GeneratePlayer(Vector2.Zero));
        _game.Wait(0.5);

        Assert.Equal((1, 1), (gunner.Arsenal.AttackCount, gunner.Arsenal.AttackList.Count));
        Assert.Equal([12, 30], gunner.Arsenal.CurrentAmmo);
        _game.Tap(gunner.PointAt(0));
        Assert.Equal([11, 30], gunner.Arsenal.CurrentAmmo);
    }

    [Theory]
    [MemberData(nameof(GunnerPlayTests.Guns), MemberType = typeof(GunnerPlayTests))]
    public void EveryGunHitsAGhoulAtArmsLength(string gun)
    {
        var gunner = _game.Outfit([gun]);
        var ghoul = GunnerPlayTests.Target(_game, gunner, 0.6f);

        _game.Tap(gunner.PointAt(0));
        _game.Wait(0.1);

        Assert.True(ghoul.Blood < ghoul.MaxBlood);
    }

    [Theory]
    [InlineData("1002")]
    [InlineData("1004")]
    public void TheNumbersOfABurstOrAVolleyStandALineApart(string gun)
    {
        var gunner = _game.Outfit([gun]);
        GunnerPlayTests.Target(_game, gunner, 2);

        _game.Hold(gunner.PointAt(-5));
        _game.Wait(0.45);

        float[] heights = [.. Out<HUDTextPlus>().Select(one => one.text.Rect.ScreenBounds.Center.Y).Order()];
        Assert.True(heights.Length > 1);
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 20, 60));
    }

    [Theory]
    [InlineData(5, typeof(SwitchGunMovement))]
    [InlineData(0, typeof(AmmoMovement))]
    public void AnAmmoCheckSwitchesWhileAnyGunIsLoadedAndElseReloads(int inOtherGun, Type movement)
    {
        var gunner = _game.WaitForLoneGunner();
        (gunner.Arsenal.CurrentAmmo[0], gunner.Arsenal.CurrentAmmo[1]) = (0, inOtherGun);

        gunner.Arsenal.AmmoCheck();

        Assert.IsType(movement, gunner.NextMovement);
    }

    [Fact]
    public void AReloadShowsInTheCountBeforeTheNextShot()
    {
        var gunner = _game.WaitForLoneGunner();
        _game.Tap(gunner.PointAt(0));
        _game.Wait(1);

        _game.Press(Key.Q);
        _game.Wait(3);

        Assert.Equal(gunner.Arsenal.TotalAmmo, CrovakGameData.Instance.IGunInfo?.CurrentAmmoRemain);
    }

    private List<T> Out<T>() where T : PoolObject => _game.Run.Scenes.FindAll<T>().FindAll(one => !one.isPooled);
}
