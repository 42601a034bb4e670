/*
 * Launches projectiles and checks their flight, whom they hurt, and what is left over when one is
 * used again. Bullet and Box register rows, Launch takes a projectile from a pool, and isPooled
 * tells that its flight has ended. A projectile goes back to the same pool, so some tests launch a
 * row twice and look for traces of the first flight. Tests of the base rule fill the row's pool
 * with plain Projectile_Evo objects before the launch. Unless a row says otherwise, a bullet
 * covers 12 units in one second and does the gunner's 10 damage.
 */
using Crovak.Tests.Game.Combat;
using NorvGame.FrayKit;
using static Crovak.Tests.Game.Kit.Ordnance;

namespace Crovak.Tests.Game.Kit.Projectiles;

public sealed class ProjectileTests : IDisposable
{
    private readonly StrawField _field = FiringRange();

    private Player Gunner => _field.Gunner;

    private HeadlessDriver Game => _field.Game;

    public void Dispose() => _field.Dispose();

    [Theory]
    [InlineData(PathType.StraightLine_NoTarget, 1, 0)]
    [InlineData(PathType.StraightLine_NoTarget, -1, 0)]
    [InlineData(PathType.Parabola_NoTarget, 1, 1.25f)]
    [InlineData(PathType.Parabola_NoTarget, -1, 1.25f)]
    public void AShotWithoutATargetFliesAlongItsAngleAndOnlyAnArcFalls(PathType path, int facing, float fall)
    {
        Gunner.ShootController.ResetAimDirection(facing);
        var shot = Gunner.Launch(Bullet(row => (row.pathType, row.projectileOffset) = (path, new(0.6f, 0.8f))), 60);

        Game.Wait(0.5);

        // The "with" binds tighter than the minus, so only the gunner's position is moved to chest
        // height.
        var flown = shot.Owner.Position - Gunner.Owner.Position with { Y = Chest };
        Assert.Equal(3.5 * facing, flown.X, 0.05);
        // In half a second the shot flies 6 units, and the offset (0.6, 0.8) adds its length of 1
        // along the same angle: 7 × cos 60° = 3.5 and 7 × sin 60° = 6.06. Gravity takes about ½ ×
        // 9.81 × 0.5² = 1.23 from the arc, within the tolerance of 1.25.
        Assert.Equal(6.06 - fall, flown.Y, 0.05);
        Game.Wait(0.55);
        // After 1.05 seconds a straight shot has passed its distance of 12 and is back in the
        // pool, while the arc is still in flight.
        Assert.Equal(fall == 0, shot.isPooled);
    }

    [Theory]
    [InlineData(BoxType.Circle, 1)]
    [InlineData(BoxType.Square, 2)]
    [InlineData(BoxType.Ray, 1)]
    [InlineData(BoxType.Ray, 2)]
    public void AShotGoesThroughAsManyAsItsRowSaysInEveryFlight(BoxType shape, int passes)
    {
        Monster[] straws = [_field.Spawn(0), _field.Spawn(2), _field.Spawn(4)];
        var row = Bullet(row => (row.boxType, row.passnumber) = (shape, passes));
        // A ray takes its length from the box's x, and 12 units from x -3 reach beyond all three
        // straw men, so only the pass number can spare the later ones.
        row.projectileBoxSize = shape == BoxType.Ray ? new(12, 0) : row.projectileBoxSize;
        int touchesOfTheLast = 0;
        straws[2].HitEvent += (_, _) => touchesOfTheLast++;

        // The second flight must start its count anew. Each straw man within the pass number loses
        // 10 per flight, 20 in all; a count carried over would leave him at 10.
        for (int flight = 0; flight < 2; flight++)
        {
            var shot = Gunner.Launch(row);
            Game.WaitUntil(() => shot.isPooled, 0.6);
            Game.Tick(5);
        }

        Assert.Equal([20, passes == 2 ? 20 : 0, 0], straws.Select(straw => straw.Lost()));
        // Blood alone would not show a touch that did no damage, so the hit event is counted as
        // well.
        Assert.Equal(0, touchesOfTheLast);
    }

    [Fact]
    public void ARayShowsNothingOfWhatTheRayBeforeItFound()
    {
        var ray = Bullet(row => (row.boxType, row.projectileBoxSize) = (BoxType.Ray, new(12, 0)));
        var walls = Array.ConvertAll([0, 2, 4], x => Game.Run.Scenes.Create("wall").Add<BoxShape>());
        foreach (var (i, wall) in walls.Index())
        {
            (wall.Owner.Position, wall.Owner.Tag) = (new(2 * i, Chest), "BG");
        }

        var first = Gunner.Launch(ray);
        Assert.NotEqual(0, Flashes());
        // The effects of the first ray need time to return to their pool, or they would be counted
        // again below.
        Game.Wait(1);
        walls[1].Enabled = false;

        // Leftovers can only show if the very same object is launched again, so that is checked
        // first. No tick lies between the launch and the count.
        Assert.Same(first, Gunner.Launch(ray));
        Assert.Equal(0, Flashes());

        int Flashes() => Game.Run.Scenes.FindAll<ParticlePoolObject>().Count(effect => !effect.isPooled);
    }

    /// <summary>
    /// The thrower faces left throughout. From x 4 the gunner at -3 is in front of him, from x -5.5
    /// behind him, so the course must come from the target and not from the facing. The loss is
    /// exactly 10 even for a kind that does no damage in passing.
    /// </summary>
    [Theory]
    [InlineData(PathType.Parabola_AimTarget, PassThroughType.NoDamagePass, 4)]
    [InlineData(PathType.Parabola_AimTarget, PassThroughType.NoDamagePass, -5.5f)]
    [InlineData(PathType.Parabola_AimTarget, PassThroughType.NotPass, 4)]
    [InlineData(PathType.StraightLine_AimTarget, PassThroughType.NotPass, -5.5f)]
    [InlineData(PathType.StraightLine_AimTarget, PassThroughType.NoDamagePass, 4)]
    public void AMissileComesDownOnItsTargetBeforeOrBehindItsThrower(PathType path, PassThroughType kind, float from)
    {
        var thrower = _field.SpawnAttacker(from);

        var missile = thrower.Launch(Bullet(row => (row.pathType, row.passThroughType) = (path, kind)), target: Gunner);
        Assert.Equal(-1, thrower.FacingDirection);
        Game.WaitUntil(() => missile.isPooled, 2);
        Game.Tick(5);

        Assert.Equal(10, Gunner.Lost());
    }

    [Fact]
    public void AShotIntoTheGroundLaunchesItsBoxesThereEachAfterItsDelay()
    {
        var straw = _field.Spawn(0);
        // The first box is large enough to reach the straw man from where the shot lands. The
        // second is recognised by its sound, which must be missing 0.4 seconds after the landing
        // and present after 0.6, around its delay of 0.5. By then the shot itself is long back in
        // the pool.
        var (atOnce, later) =
            (Box(row => row.boxSize = new(9, 3)), Box(row => (row.delayTime, row.toneId) = (0.5f, "splat")));
        var shot = Gunner.Launch(Bullet(row => row.damageBoxs = $"{atOnce.Id}|-1|{later.Id}"), -45);

        Game.WaitUntil(() => shot.isPooled, 0.3);
        Game.Wait(0.4);
        Assert.NotEqual(0, straw.Lost());
        Assert.DoesNotContain("splat", Game.Host.Sounds);
        Game.Wait(0.2);
        Assert.Contains("splat", Game.Host.Sounds);
    }

    /// <summary>
    /// The same box is listed twice and the pass number leaves room for more hits, so only a record
    /// shared by the boxes of the shot keeps the loss at 10 instead of 20.
    /// </summary>
    [Fact]
    public void TheBoxesOfOneShotHurtEachCharacterOnceBetweenThem()
    {
        var straw = _field.Spawn(0);

        Gunner.Launch(Bullet(row => (row.damageBoxs, row.passnumber) = ($"{row.damageBoxs}|{row.damageBoxs}", 3)));
        Game.Wait(0.5);

        Assert.Equal(10, straw.Lost());
    }

    [Fact]
    public void TheBoxOfAnEarlierFlightDoesNotUseUpTheNextOne()
    {
        // The box outlives its flight by up to two seconds, and the distance of 50 keeps the
        // second flight from ending by itself during the check.
        var lingering = Box(row => (row.offset, row.boxSize, row.duration) = (default, new(1), 2));
        var row = Bullet(row => (row.damageBoxs, row.distance) = (lingering.Id, 50));
        _field.Spawn(0);
        var shot = Gunner.Launch(row);
        Game.WaitUntil(() => shot.isPooled);

        // At 60 degrees the shot passes high above x 0, so the newcomer can only meet the old box.
        // With a pass number of 1, a hit charged to the new flight would send it back to the pool.
        Assert.Same(shot, Gunner.Launch(row, 60));
        var newcomer = _field.Spawn(0);

        Assert.Equal((false, 0), (shot.isPooled, newcomer.Lost()));
    }

    /// <summary>
    /// The pass number of 3 would allow the second straw man to be hit, so his full blood shows
    /// that the invincible part ended the flight. The missing picture leaves only a message.
    /// </summary>
    [Fact]
    public void AShotWithoutItsPictureStillFliesAndEndsAtAnInvinciblePart()
    {
        var (first, second) = (_field.Spawn(0), _field.Spawn(2));
        first.ColliderController.ColliderBoxDictionary.Values.ToList().ForEach(part => part.Owner.Tag = "Invincible");

        var shot = Gunner.Launch(Bullet(row => (row.resourcePath, row.passnumber) = ("lost", 3)));
        Game.WaitUntil(() => shot.isPooled, 0.5);

        Assert.Equal((0, 0), (first.Lost(), second.Lost()));
        Assert.Contains(Game.Host.Messages, message => message.Contains("--   lost", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(PassThroughType.NotPass, 10, 0)]
    [InlineData(PassThroughType.DamagePass, 10, 10)]
    [InlineData(PassThroughType.NoDamagePass, 0, 0)]
    public void TheBaseRuleStopsAtItsFirstTargetOrGoesOnAsItsRowSays(PassThroughType kind, float first, float second)
    {
        Monster[] straws = [_field.Spawn(0), _field.Spawn(2)];
        var row = Bullet(row => (row.passThroughType, row.passnumber) = (kind, 3));
        // The pool must exist under this name before the launch, which then draws its object from
        // it. The exact type check below makes sure that no derived class answers instead.
        ResourceManager.Instance.InitPool(
            "Prefab/Projectile/" + row.Id, 1, componentType: typeof(Projectile_Evo), createEmpty: true);

        Assert.IsType<Projectile_Evo>(Gunner.Launch(row));
        Game.Wait(1);

        Assert.Equal([first, second], straws.Select(straw => straw.Lost()));
    }

    [Fact]
    public void TheBaseRuleTouchesNobodyOnceItHasDamagedItsNumber()
    {
        var (straw, row) = (_field.Spawn(2), Bullet());
        ResourceManager.Instance.InitPool(
            "Prefab/Projectile/" + row.Id, 1, componentType: typeof(Projectile_Evo), createEmpty: true);
        int touches = 0;
        straw.HitEvent += (_, _) => touches++;

        var shot = Gunner.Launch(row);
        // The id is not the straw man's, so he is spared because the set has reached the pass
        // number of 1, not because he counts as already hit.
        shot.TargetDamagedHashSet.Add(straw.InstanceId + 1);
        Game.WaitUntil(() => shot.Owner.Position.X > 4, seconds: 1);

        Assert.Equal((0, 0), (touches, straw.Lost()));
    }

    [Fact]
    public void TheBaseRuleEndsTheGunnersShotAtTheGroundButNotAnEnemys()
    {
        var row = Bullet();
        // Two objects are needed, as both shots are in the air together. In half a second they fly
        // 6 of their 12 units, so the distance cannot be what ends the gunner's.
        ResourceManager.Instance.InitPool(
            "Prefab/Projectile/" + row.Id, 2, componentType: typeof(Projectile_Evo), createEmpty: true);

        var (enemys, gunners) = (_field.SpawnAttacker(8).Launch(row, -45), Gunner.Launch(row, -45));
        Game.Wait(0.5);

        Assert.Equal((true, false), (gunners.isPooled, enemys.isPooled));
    }

    /// <summary>
    /// The layer is relative to the owner: a shot meant for teammates flies on the layer of the
    /// other side's shots. Adding the owner himself to the opponents has the same effect, and only
    /// opponents together with teammates lead to the common layer.
    /// </summary>
    [Theory]
    [InlineData(AttackTeamType.ToAllOpponent, Layer.PlayerProjectile, Layer.OpponentProjectile)]
    [InlineData(AttackTeamType.ToAllTeammate, Layer.OpponentProjectile, Layer.PlayerProjectile)]
    [InlineData(AttackTeamType.ToSelf | AttackTeamType.ToAllOpponent, Layer.OpponentProjectile, Layer.PlayerProjectile)]
    [InlineData(AttackTeamType.ToAllOpponent | AttackTeamType.ToAllTeammate, Layer.AllProjectile, Layer.AllProjectile)]
    public void AShotFliesOnTheLayerThatMeetsWhomItMayHit(AttackTeamType teams, int ofTheGunner, int ofAnEnemy)
    {
        var (row, enemy) = (Bullet(row => row.attackTeamType = teams), _field.SpawnAttacker(8));

        Assert.Equal((ofTheGunner, ofAnEnemy), (Gunner.Launch(row).Owner.Layer, enemy.Launch(row).Owner.Layer));
    }

    [Theory]
    [InlineData(RotateType.Freezing, 0)]
    [InlineData(RotateType.Random, -0.5f)]
    [InlineData(RotateType.WithVelocity, -22.2f)]
    public void AFallingShotTurnsAsItsRowSays(RotateType turning, float angle)
    {
        var row = Bullet(row => (row.pathType, row.rotateType) = (PathType.Parabola_NoTarget, turning));
        var shot = Gunner.Launch(row);
        // The lift of 5 keeps the shot clear of the ground for the whole wait, in which it falls
        // little more than 1 unit.
        shot.Owner.Position += new Vector2(0, 5);

        Game.Wait(0.5);

        // After half a second the speed is 12 ahead and 9.81 × 0.5 = 4.9 down, and the arctangent
        // of that slope is -22.2 degrees.
        Assert.Equal(angle, shot.Owner.Angle, 0.1);
    }

    [Fact]
    public void WhatALandingHasHiddenIsShownAgainAtTheNextLaunch()
    {
        var row = Bullet(row => row.groundRemain = true);
        var shot = Gunner.Launch(row);
        // The spark is hidden three levels below the shot, so the next launch has to show the
        // whole tree again and not just the direct children.
        var spark = Game.Run.Scenes.Create(
            "spark", Game.Run.Scenes.Create("sparks", Game.Run.Scenes.Create("picture", shot.Owner)));
        spark.SetActive(false);
        shot.Remove();

        Assert.Same(shot, Gunner.Launch(row));
        Assert.True(spark.IsActive);
    }

    /// <summary>
    /// Setting up the shot and launching its box must leave it enabled; each of the three hits must
    /// disable it.
    /// </summary>
    [Fact]
    public void ThePlainProjectileOnlyStopsAtWhatItHits()
    {
        ResourceManager.Instance.InitPool("plain", 1, componentType: typeof(Projectile), createEmpty: true);
        var shot = Assert.IsType<Projectile>(ResourceManager.Instance.GetObjectFromPool("plain")?.Find<Projectile>());
        shot.Init(Bullet(), Gunner);
        shot.SetLayerMask();
        shot.LaunchDamageBox();
        shot.Owner.Add<DamageBox>().Init(Box(), Gunner);
        Assert.True(shot.Enabled);

        Assert.All<Action>([shot.HitGround, shot.HitOpponent, shot.HitDefence], hit =>
        {
            // Enabled again before every hit, or the first one would make the other two pass.
            shot.Enabled = true;
            hit();
            Assert.False(shot.Enabled);
        });
    }

    /// <summary>
    /// The share of 0.2 is taken of a right angle, 0.2 × 90 = 18 degrees, negative unless the reach
    /// is positive. The speed solves the range formula: 12.92² × sin 36° / 9.81 = 10. It depends on
    /// the size of the reach only, and no reach gives no speed.
    /// </summary>
    [Theory]
    [InlineData(10, 18, 12.92f)]
    [InlineData(-10, -18, 12.92f)]
    [InlineData(0, -18, 0)]
    public void AThrowIsSolvedForItsArc(float reach, float degree, float speed)
    {
        var row = new ProjectileData();

        // The results are written into the row that is passed in, replacing its speed and degree.
        GameDataUtil.ChangeSpeedAndDegree(default, new(reach, 0), row, 0.2f);

        Assert.Equal(degree, row.degree, 0.01);
        Assert.Equal(speed, row.speed, 0.01);
    }
}
