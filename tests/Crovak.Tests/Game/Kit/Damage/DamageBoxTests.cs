using Crovak.Tests.Game.Combat;
using NorvGame.FrayKit;
using static Crovak.Tests.Game.Kit.Ordnance;

namespace Crovak.Tests.Game.Kit.Damage;

public sealed class DamageBoxTests : IDisposable
{
    private readonly StrawField _field = FiringRange();

    private Player Gunner => _field.Gunner;

    public void Dispose() => _field.Dispose();

    [Fact]
    public void ABoxHurtsEverybodyOnEveryLaneOnceAndAgainOnlyAfterAClear()
    {
        Monster[] straws = [_field.Spawn(3, -1.76f), _field.Spawn(1, -2.16f), _field.Spawn(2)];
        var behind = _field.Spawn(-5);

        _field.Strike(Gunner, Box());
        _field.Game.Tick(5);
        Assert.Equal([10, 10, 10], straws.Select(straw => straw.Lost()));
        Assert.Equal([straws[1], straws[2], straws[0]], Gunner.Arsenal.ThisAttackDamagedCharacterList);

        DamageBox_Warrior.Clear();
        _field.Game.Wait(0.5);
        DamageBox_Warrior.Clear();
        _field.Game.Tick(2);
        Assert.Equal([20, 20, 20, 0], straws.Append(behind).Select(straw => straw.Lost()));
    }

    [Theory]
    [InlineData(2.5f, -2.16f, false)]
    [InlineData(2.02f, -2.16f, true)]
    [InlineData(2.02f, -1.76f, false)]
    public void ABoxForOneTakesTheNearestAndOfEquallyNearOnesTheFrontmost(float x, float y, bool takesTheSecond)
    {
        var (first, second) = (_field.Spawn(2), _field.Spawn(x, y));

        _field.Strike(Gunner, Box(row => row.attackCountType = AttackCountType.One));
        _field.Game.Wait(0.5);

        Assert.Equal(takesTheSecond ? (0, 10) : (10f, 0f), (first.Lost(), second.Lost()));
    }

    [Fact]
    public void ACutOffLimbInTheBoxShieldsNobody()
    {
        var straw = _field.Spawn(3);
        var limb = straw.ColliderController.CreateStump("LeftArm_0", default);
        Assert.NotNull(limb);
        limb.Owner.Position = new(1.5f, Chest);

        _field.Strike(Gunner, Box(row => row.duration = 0.03f));

        Assert.Equal(10, straw.Lost());
    }

    [Theory]
    [InlineData(AttackTeamType.ToAllOpponent, AttackTargetType.ToGround, "gunner", 0)]
    [InlineData(AttackTeamType.ToAllOpponent, AttackTargetType.ToSky | AttackTargetType.ToBuilding, "", 0)]
    [InlineData(AttackTeamType.ToSelf, AttackTargetType.ToSky, "owner", 1)]
    [InlineData(AttackTeamType.ToAllTeammate, AttackTargetType.ToGround, "owner mate", 1)]
    public void TheRowSaysWhoIsHurtButAllWhoAreFoundFeelOneTouch(
        AttackTeamType teams, AttackTargetType kinds, string hurt, int touchesOfTheMate)
    {
        var (owner, mate) = (_field.SpawnAttacker(3), _field.Spawn(1));
        Gunner.CharacterData.selfType = CharacterType.Ground;
        int touches = 0;
        mate.HitEvent += (_, _) => touches++;

        _field.Strike(
            owner, Box(row => (row.attackTeamType, row.attackTargetType, row.boxSize) = (teams, kinds, new(10, 3))));
        _field.Game.Wait(0.5);

        (string Name, Character Who)[] all = [("gunner", Gunner), ("owner", owner), ("mate", mate)];
        Assert.Equal(hurt, string.Join(' ', all.Where(one => one.Who.Lost() > 0).Select(one => one.Name)));
        Assert.Equal(touchesOfTheMate, touches);
    }

    [Fact]
    public void EveryLaunchSoundsShakesAndShowsItsOwnEffectJustInFrontOfItsTarget()
    {
        var straw = _field.Spawn(2);
        var row = Box(row => (row.effectResourcePath, row.particleDuration, row.toneId) = ("impact", 5, "splat"));
        (row.attackCountType, row.shockScreenTime, row.shockScreenAmplitude) = (AttackCountType.One, 1, 1);
        var shakes = new List<string>();
        NorvEventManager.Instance.AddListener(
            EventNames.CameraShake, (_, args) => shakes.Add(((CameraShakeEventArgs)args).DamageBoxId));

        // The second launch takes the first one's box from the pool, while the first effect is still out.
        for (int launch = 0; launch < 2; launch++)
        {
            var info = new DamageBoxInfo();
            DamageBox_Warrior.CreateDamageBox(row, Gunner, info);
            _field.Game.Wait(0.5);

            var pictures = info.DamageBoxEffectGameObject?.FindAllInChildren<Drawable>() ?? [];
            Assert.Equal(straw.SkeletonController.SortingOrder + 1, pictures.Min(picture => picture.Order));
        }

        Assert.Equal([row.Id, row.Id], shakes);
        Assert.Equal(2, _field.Game.Host.Sounds.Count(sound => sound == "splat"));
    }

    [Fact]
    public void ABoxThatPullsDragsItsVictimToTheGunnersFront()
    {
        var straw = _field.Spawn(2);
        DamageBox_Warrior.CreateDamageBox(Box(), Gunner, new DamageBoxInfo());
        _field.Game.Run.Scenes.FindAll<DamageBox_Warrior>().Single().Owner.Add<PushTransormToTarget>();

        _field.Game.Tick(3);
        Assert.True(straw.ContainsBuff(BuffType.Buff_PassThrough_Temp));
        _field.Game.Wait(0.5);

        Assert.InRange(Front(straw) - Front(Gunner), 0.2, 0.8);

        static float Front(Character one) => one.PointController.GetPoint("FrontPoint").Position.X;
    }
}
