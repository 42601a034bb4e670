/*
 * Launches damage boxes on a headless firing range and checks whom they hurt, how often, and what
 * a hit shows and sounds like. Box builds a row that a test adjusts through a callback; Strike or
 * CreateDamageBox launches it, ticks let it find its targets, and Lost tells how much blood a
 * character is short of. The record of who was already hurt is cleared through a static call, and
 * boxes and effects come from a pool, so several tests launch twice to catch state left over from
 * the first use.
 */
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
        Monster[] straws = [_field.Spawn(2, -1.76f), _field.Spawn(-1, -2.16f), _field.Spawn(0.5f)];
        var behind = _field.Spawn(-5);

        _field.Strike(Gunner, Box());
        _field.Game.Tick(5);
        Assert.Equal([10, 10, 10], straws.Select(straw => straw.Lost()));
        // The list runs from near to far, x = -1, 0.5 and 2, and not in the order of spawning.
        Assert.Equal([straws[1], straws[2], straws[0]], Gunner.Arsenal.ThisAttackDamagedCharacterList);

        DamageBox_Warrior.Clear();
        _field.Game.Wait(0.5);
        // Two clears bring only one more hit: the total is 20 and not 30. The straw at -5 is never
        // hurt.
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
        // The first straw stands at 2. One at 2.5 is farther and loses; one at 2.02 counts as
        // equally near, so the lower y, which is the front, decides: -2.16 wins and -1.76 does
        // not.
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
        // The limb lies between the gunner and the straw and is met first. The box lives for only
        // 0.03 s, so the straw has to be found in spite of the limb within that time.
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
        // Makes the gunner a ground unit, so ToGround hurts him and ToSky with ToBuilding spares
        // him.
        Gunner.CharacterData.selfType = CharacterType.Ground;
        int touches = 0;
        mate.HitEvent += (_, _) => touches++;

        // The box is large enough to reach all three. The owner is hurt under ToSky in one row and
        // under ToGround in another, so the kind of unit does not protect it from its own box. In
        // the ToSelf row the mate is touched once without losing blood.
        _field.Strike(
            owner, Box(row => (row.attackTeamType, row.attackTargetType, row.boxSize) = (teams, kinds, new(10, 3))));
        _field.Game.Wait(0.5);

        (string Name, Character Who)[] all = [("gunner", Gunner), ("owner", owner), ("mate", mate)];
        Assert.Equal(hurt, string.Join(' ', all.Where(one => one.Who.Lost() > 0).Select(one => one.Name)));
        Assert.Equal(touchesOfTheMate, touches);
    }

    [Theory]
    [InlineData(AttackTargetType.ToGround, 0)]
    [InlineData(AttackTargetType.ToSky, 1)]
    [InlineData(AttackTargetType.ToBuilding, 2)]
    public void ABoxHurtsOnlyItsKindOfUnitAndStopsItsOwnerForAMoment(AttackTargetType kinds, int hurt)
    {
        Monster[] straws = [_field.Spawn(1), _field.Spawn(2), _field.Spawn(3)];
        // The first straw keeps its spawned type and stands for the ground; each of the three
        // target kinds must then pick exactly one straw.
        straws[1].CharacterData.selfType = CharacterType.Sky;
        straws[2].CharacterData.selfType = CharacterType.Ceiling;

        _field.Strike(Gunner, Box(row => (row.attackTargetType, row.isPauseOnce) = (kinds, true)));

        Assert.Equal([straws[hurt]], straws.Where(straw => straw.Lost() > 0));
        // Read right after the strike, while the owner's pause still lasts.
        Assert.Contains(Gunner.SkeletonController.SkeletonAnimation, skeleton => skeleton.Speed < 0.1f);
    }

    [Fact]
    public void EveryLaunchSoundsShakesAndShowsItsOwnEffectJustInFrontOfItsTarget()
    {
        var straw = _field.Spawn(2);
        // Five seconds keep the first effect in use through the second launch, which follows after
        // half a second.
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
            // The lowest picture of the effect must be one above the straw. Without an effect the
            // list is empty and Min throws, so a missing effect fails here too.
            Assert.Equal(straw.SkeletonController.SortingOrder + 1, pictures.Min(picture => picture.Order));
        }

        Assert.Equal([row.Id, row.Id], shakes);
        Assert.Equal(2, _field.Game.Host.Sounds.Count(sound => sound == "splat"));
    }

    [Fact]
    public void AnEffectLiesAtTheDepthOfItsRowOrElseAtItsOwnEvenWhenItIsReused()
    {
        // A factor of -1 leaves the effect at its own depth, 4.1 gives the maximum and 0.9 the
        // minimum. The last launch uses -1 again and must match the first, although the effect was
        // moved to other depths in between.
        var orders = Array.ConvertAll([-1, 4.1f, 0.9f, -1], factor =>
        {
            var info = new DamageBoxInfo();
            DamageBox_Warrior.CreateDamageBox(
                Box(row => (row.effectResourcePath, row.particleLayerFactor) = ("impact", factor)), Gunner, info);
            _field.Game.Wait(0.5);
            return info.DamageBoxEffectGameObject?.FindAllInChildren<Drawable>().Min(picture => picture.Order);
        });

        Assert.Equal(
            [CharacterLoader.GroundSortingOrderMax, CharacterLoader.GroundSortingOrderMin, orders[0]], orders[1..]);
    }

    [Theory]
    [InlineData(OffsetType.World, false, Layer.Enemy, "Body", 1f)]
    [InlineData(OffsetType.Local, false, Layer.Enemy, "Body", 0f)]
    [InlineData(OffsetType.Local, true, Layer.Ground, "Ground", 1f)]
    [InlineData(OffsetType.World, true, Layer.Enemy, "Body", null)]
    [InlineData(OffsetType.World, false, Layer.Enemy, "Invincible3", null)]
    public void WhatWasTouchedAndTheRowSayWhetherAndWhereTheEffectPlays(
        OffsetType offsetType, bool onlyOnTheGround, int layer, string tag, float? x)
    {
        // The box is turned by 90 degrees, so a local offset of (1, 0) points upwards and leaves x
        // at 0, while a world offset keeps x at 1. On the ground the local offset is not turned.
        // Null means that no effect plays: the row wants ground and got a body, or the tag forbids
        // it.
        var (box, touched) = (_field.Game.Run.Scenes.Create("box"), _field.Game.Run.Scenes.Create("touched"));
        (box.Angle, touched.Layer, touched.Tag) = (90, layer, tag);
        var row = Box(row => (row.effectResourcePath, row.particleOffset) = ("impact", Vector2.UnitX));
        (row.particleOffsetType, row.showEffectOnlyWhenTouchGround) = (offsetType, onlyOnTheGround);
        var info = new DamageBoxInfo { Collider2D = touched.Add<BoxShape>() };

        DamageBox_Warrior.SetSpecailEffect(box.Add<DamageBox_Warrior>(), row, Gunner, info);

        // Rounding removes the tiny remainder that the rotation leaves in x.
        Assert.Equal(x, info.DamageBoxEffectGameObject is { } effect ? MathF.Round(effect.Position.X, 3) : null);
    }

    [Fact]
    public void ABoxAtAPlaceIsTheGunnersAndIsNotMirroredWithHim()
    {
        var (left, right) = (_field.Spawn(1), _field.Spawn(5));
        // The gunner faces left. From the place 3 an offset of 2 reaches the straw at 5; mirrored
        // with him it would reach the one at 1. No owner is passed, yet the touch names the
        // gunner.
        Gunner.ShootController.ResetAimDirection(-1);
        Character? causer = null;
        right.HitEvent += (_, touch) => causer = touch.DamageBox_Warrior?.Character;

        DamageBox_Warrior.CreateDamageBox(
            Box(row => (row.offset, row.boxSize) = (new(2, 0), new(0.5f))), new Vector2(3, Chest), new DamageBoxInfo());
        _field.Game.Tick(2);

        Assert.Equal((0, 10, Gunner), (left.Lost(), right.Lost(), causer));
    }

    [Fact]
    public void ABoxOnABoneGoesWhereTheBoneGoes()
    {
        var straw = _field.Spawn(2);
        // The small box stays around the gunner's torso and misses the straw at 2. One second of
        // duration keeps the same box alive until he has been moved onto the straw.
        var row = Box(row => (row.offset, row.boxSize, row.duration) = (default, new(0.5f), 1));
        DamageBox_Warrior.CreateDamageBox(row, Gunner, new DamageBoxInfo { FollowBoneName = "torso" });
        _field.Game.Tick(2);
        Assert.Equal(0, straw.Lost());

        Gunner.Owner.Position = straw.Owner.Position;
        _field.Game.Tick(2);
        Assert.Equal(10, straw.Lost());
    }

    [Fact]
    public void ABoxThatSomebodyElsePutAwayIsReportedAndHurtsAgainWhenItIsReused()
    {
        var (straw, row) = (_field.Spawn(2), Box());
        _field.Strike(Gunner, row);

        // Puts the box away behind its owner's back. The next strike may get the same box, so it
        // must not remember the straw as already hurt: 10 from each strike makes 20.
        ResourceManager.Instance.ReturnObjectToPool(
            _field.Game.Run.Scenes.FindAll<DamageBox_Warrior>().Single().Owner, park: true);
        _field.Game.Wait(0.5);
        _field.Strike(Gunner, row);

        Assert.Single(_field.Game.Host.Messages, message => message.Contains("AttackOver", StringComparison.Ordinal));
        Assert.Equal(20, straw.Lost());
    }

    [Fact]
    public void TheReusedRecordsForgetTheLastHitButForItsShapeAndPlace()
    {
        var box = _field.Game.Run.Scenes.Create("box").Add<DamageBox_Warrior>();
        var part = box.Owner.Add<BoxShape>();
        var hit = new DamageInfo(box, Vector2.One, new ProjectileData()) { HurtPart = "Head", Collider2D = part };
        var touch = new HitEventArgs { DamageBox_Warrior = box, Collider2D = part };
        var launch = new DamageBoxInfo { angle = 30, Collider2D = part, orderInTeam = new(1, 2) };
        var segment = new AttackEventArgs("1001", null, box, new(1, 2));
        var carrier = new DamageInfoEventArgs();
        // The carrier is filled before the clear, yet afterwards its hurt part is empty and no
        // longer "Head", so it refers to the same record and holds no copy.
        carrier.UpdateDamageInfoEventArgs(hit);

        Array.ForEach<Action>([hit.Clear, touch.Clear, launch.Clear, segment.Clear], clear => clear());

        Assert.Equal((null, "", part), (hit.DamageBox, carrier.DamageInfo?.HurtPart, hit.Collider2D));
        Assert.Equal((null, Vector2.Zero), (hit.ProjectileData, hit.damageCauserVelocity));
        Assert.Equal((null, null), (touch.DamageBox_Warrior, touch.Collider2D));
        // The order started as (1, 2). Comparing its x with its y shows that both were reset to
        // one common value, while the angle survives.
        Assert.Equal((30, null, launch.orderInTeam.y), (launch.angle, launch.Collider2D, launch.orderInTeam.x));
        Assert.Equal(("", null, int.MinValue), (segment.attackId, segment.damageBox, segment.currentSegment.x));
    }

    /// <summary>
    /// The value 5 has a name; 8 has none and is written as its digits.
    /// </summary>
    [Fact]
    public void AKindOfDamageIsWrittenAsItsNameOrElseAsItsNumber() =>
        Assert.Equal(("NORMAL_TIME", "8"), (((DamageType)5).AsString(), ((DamageType)8).AsString()));

    [Fact]
    public void ABoxThatPullsDragsItsVictimToTheGunnersFront()
    {
        var straw = _field.Spawn(2);
        DamageBox_Warrior.CreateDamageBox(Box(), Gunner, new DamageBoxInfo());
        // Added before the first tick, so that the box pulls from its first contact on. Single
        // requires that no other box is out.
        _field.Game.Run.Scenes.FindAll<DamageBox_Warrior>().Single().Owner.Add<PushTransormToTarget>();

        _field.Game.Tick(3);
        Assert.True(straw.ContainsBuff(BuffType.Buff_PassThrough_Temp));
        _field.Game.Wait(0.5);

        // Measured between the two front points and not between the owners' positions, which need
        // not lie at the front.
        Assert.InRange(Front(straw) - Front(Gunner), 0.2, 0.8);

        static float Front(Character one) => one.PointController.GetPoint("FrontPoint").Position.X;
    }
}
