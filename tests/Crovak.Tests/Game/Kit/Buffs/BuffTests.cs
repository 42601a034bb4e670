/*
 * Runs the buff system inside a headless game: buffs go on a straw monster or on the field's
 * gunner, game time passes, and the bearer's state is read back. Each test gets its own field with
 * one straw already spawned, and disposing the test disposes the field. Row and Give build a
 * request from a kind, a value and a duration; where another caster, bearer or request value
 * matters, a test calls the system itself or attaches the buff component by hand. The waits fall
 * just short of or just past a duration, so a changed duration needs its waits changed too.
 */
using Crovak.Tests.Game.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Kit.Buffs;

public sealed class BuffTests : IDisposable
{
    private readonly StrawField _field = new();
    private readonly Monster _straw;

    public BuffTests() => _straw = _field.Spawn();

    private HeadlessDriver Game => _field.Game;

    /// <summary>
    /// Looked up again at each use. The straw from the constructor is entry 0, which the summon
    /// tests rely on when they slice from 1.
    /// </summary>
    private static List<Character> Opponents => CharacterLoader.Instance.OpponentTeamList;

    /// <summary>
    /// IsType rejects null, so a missing manager fails the test here and not at some later call.
    /// </summary>
    private static BuffSystem Buffs => Assert.IsType<BuffSystem>(BuffSystem.GetInstance());

    [Fact]
    public void EveryKindWithAClassIsBorneForItsTime()
    {
        // These kinds are accepted but leave nothing on the bearer, so ContainsBuff must be false
        // for them straight after the request.
        BuffType[] classless = [BuffType.None, BuffType.Buff_AutoCure, BuffType.Buff_Recover];
        // These two outlive the 0.2 s they are given and must still be there after 0.3 s.
        BuffType[] untimed = [BuffType.Buff_Rush, BuffType.Buff_FirstAttackAward];
        BuffType[] summons = [BuffType.Buff_Summon, BuffType.Buff_Summon2];
        foreach (var kind in Enum.GetValues<BuffType>().Except(summons))
        {
            Give(kind, value: kind == BuffType.Buff_Rush ? 99 : 0, seconds: 0.2f);
            // The kind is paired with the flag so that a failure inside the loop names the kind
            // that caused it.
            Assert.Equal((kind, !classless.Contains(kind)), (kind, _straw.ContainsBuff(kind)));
            Game.Wait(0.3);
            Assert.Equal((kind, untimed.Contains(kind)), (kind, _straw.ContainsBuff(kind)));
        }

        // Buffs that change blood or time have run by now, and the untimed ones are still on, yet
        // the straw must be back at its starting numbers.
        Assert.Equal((50, 50, 1), (_straw.Blood, _straw.MaxBlood, _straw.TimeScale));
    }

    [Fact]
    public void ASecondBuffOfAKindNeitherStacksNorRestarts()
    {
        // A value of 50 halves the time scale. The second request comes at 0.6 s with 10 and must
        // not alter it; at 1.1 s the first buff is over, whereas a restarted one would have run
        // until 1.6 s.
        Give(BuffType.Buff_SlowDown, 50);
        Game.Wait(0.6);
        Give(BuffType.Buff_SlowDown, 10);
        Assert.Equal(0.5f, _straw.TimeScale);

        Game.Wait(0.5);
        Assert.Equal(1, _straw.TimeScale);
        Assert.Null(_straw.Owner.Find<Buff>());
    }

    [Fact]
    public void AKindCanBeGivenAgainInTheFrameInWhichItWasTaken()
    {
        Give(BuffType.Buff_Invincible);
        // Removal has to undo the effect at once, without a tick. If it finished its cleanup later
        // in the frame, it could take the new buff along, which the tick after the second request
        // would reveal.
        Buffs.ForceRemoveSingleBuff(BuffType.Buff_Invincible, _straw);
        Assert.True(_straw.ColliderController.ColliderEnabled);

        Give(BuffType.Buff_Invincible);
        Game.Tick();
        Assert.False(_straw.ColliderController.ColliderEnabled);
    }

    [Fact]
    public void DeathTakesBuffsWithoutUndoingThem()
    {
        Give(BuffType.Buff_SlowDown, 50);
        Give(BuffType.Buff_ImmediatelyDie, 1);
        // Two seconds is longer than the slow-down's one, so a scale still at 0.5 shows that
        // neither death nor the expired duration restored it.
        Game.Wait(2);

        Assert.Equal((true, 0.5f), (_straw.IsDead, _straw.TimeScale));
        Assert.Empty(_straw.BuffList);
    }

    [Fact]
    public void ShapesStayTriggersUntilBothPassThroughsHaveEnded()
    {
        // Starting as solid shapes makes sure that the trigger state read later comes from the
        // buffs.
        _straw.ColliderController.IsTrigger = false;
        Give(BuffType.Buff_PassThrough, seconds: 1);
        Give(BuffType.Buff_PassThrough_Temp, seconds: 2);

        // At 1.5 s the first buff has ended and the second runs until 2 s. The end of one must not
        // make the shapes solid while the other still needs them as triggers.
        Game.Wait(1.5);
        Assert.True(_straw.ColliderController.IsTrigger);
        Game.Wait(1);
        Assert.False(_straw.ColliderController.IsTrigger);
    }

    [Fact]
    public void AFrozenBearerWithoutBloodIsGoneAtOnce()
    {
        Give(BuffType.Buff_Freeze);
        Assert.Equal(0, _straw.TimeScale);

        _straw.SetBlood(0, showText: false);
        // A single tick has to do, although the bearer's own time stands still at scale 0.
        Game.Tick();
        Assert.Equal((true, true), (_straw.IsDead, _straw.isPooled));
    }

    [Theory]
    [InlineData(BuffType.Buff_InfiniteDefence)]
    [InlineData(BuffType.Buff_InfiniteHP)]
    public void AnInfiniteBearerLosesNothingUntilTheBuffEnds(BuffType kind)
    {
        Give(kind);
        // Both losses fall within the buff's second and are dropped, not postponed: blood is still
        // 50 after 1.1 s, and only the later change to 20 gets through.
        _straw.SetBlood(_straw.Blood - 30, showText: false);
        _straw.SetBlood(0, showText: false);
        Game.Wait(1.1);
        Assert.Equal((50, 50), (_straw.Blood, _straw.MaxBlood));

        _straw.SetBlood(20, showText: false);
        Assert.Equal(20, _straw.Blood);
    }

    [Fact]
    public void RageTakesTheRequestsValueAndIsSeenWhileItLasts()
    {
        // The row says 2 and the request 3. The request wins, so 10 damage becomes 30 and not 20.
        Buffs.AddSingleBuff(new(Row(BuffType.Buff_FinalDamageChange, 2, 1), value: 3), _straw, _straw);
        // The effect is kept in a variable while the buff lasts, so that its state can still be
        // read after the buff is gone.
        var effect = Assert.Single(_straw.PointController.GetPoint("CrazyPoint").Children);
        Assert.Equal((30, true), (_straw.Owner.Get<Buff_FinalDamageChange>().CalculateDamage(10), effect.IsActive));

        Game.Wait(1.1);
        Assert.False(effect.IsActive);
    }

    [Fact]
    public void ARushAddsSpeedAfterItsDelayAndTakesItBack()
    {
        Give(BuffType.Buff_Rush, 2);
        // At 1.9 s nothing has been added yet; at 2.1 s the speed is there together with the
        // first-attack award. A rush has no end of its own, so it is removed by force to see the
        // speed go back to 0.
        Game.Wait(1.9);
        Assert.Equal(0, _straw.CharacterData.speedforward);
        Game.Wait(0.2);
        Assert.Equal(
            (2, true), (_straw.CharacterData.speedforward, _straw.ContainsBuff(BuffType.Buff_FirstAttackAward)));

        Buffs.ForceRemoveSingleBuff(BuffType.Buff_Rush, _straw);
        Assert.Equal(0, _straw.CharacterData.speedforward);
    }

    [Theory]
    [InlineData(BuffType.Buff_Summon, new[] { "10302" })]
    [InlineData(BuffType.Buff_Summon2, new[] { "10302", "10502", "10302", "10502" })]
    public void ASummonCallsLivingUnitsToItsBearersSide(BuffType kind, string[] expected)
    {
        // The value carries the unit's id. It passes through a float, which holds whole numbers of
        // this size exactly.
        Give(kind, 10302, seconds: 5);
        Game.Wait(3.1);

        var called = Opponents[1..];
        Assert.Equal(expected, called.Select(unit => unit.CharacterData.npcData?.Id));
        Assert.All(called, unit => Assert.True(unit.Blood > 0));

        // Now 5.1 s have passed and the buff is over. The count must not have grown since 3.1 s,
        // and the called units stay on the field without the buff.
        Game.Wait(2);
        Assert.Equal((false, expected.Length + 1), (_straw.ContainsBuff(kind), Opponents.Count));
    }

    [Fact]
    public void ASummonsOffsetTurnsWithItsBearer()
    {
        _straw.SwitchDirection(-1);
        // The component is added by hand because the offset must be set before Init, which places
        // the unit at once. The bearer faces left, so an offset of +1 ends up as -1.
        var summon = _straw.Owner.Add<Buff_Summon>();
        summon.PositionOffset = Vector2.UnitX;

        summon.Init(new(Row(BuffType.Buff_Summon, 10302, 1)), _straw, _straw);

        Assert.Equal(_straw.Owner.Position - Vector2.UnitX, Opponents[^1].Owner.Position);
    }

    [Theory]
    [InlineData(BuffType.Buff_Dizzy, 1)]
    [InlineData(BuffType.Buff_Freeze, 0)]
    public void OnlyFrostKeepsTheGunnerFromFiringAndOnlyWhileItLasts(BuffType kind, int shotsMeanwhile)
    {
        var gunner = _field.Gunner;
        Game.Tap(gunner.PointAt(30));
        Assert.True(gunner.Arsenal.IsAttacking);

        Buffs.AddSingleBuff(new(Row(kind, 0, 1)), _straw, gunner);
        // The second tap comes at 0.5 s, inside the buff's second. At 1.5 s the count shows
        // whether it fired: 2 for the dazed gunner, 1 for the frozen one, whose tap is lost and
        // not saved for later. The last tap then fires in both cases.
        Game.Wait(0.5);
        Game.Tap(gunner.PointAt(30));
        Game.Wait(1);
        Assert.Equal(1 + shotsMeanwhile, gunner.Arsenal.AttackCount);

        Game.Tap(gunner.PointAt(30));
        Assert.Equal(2 + shotsMeanwhile, gunner.Arsenal.AttackCount);
    }

    [Theory]
    [InlineData(BuffType.Buff_Dizzy, false)]
    [InlineData(BuffType.Buff_Freeze, true)]
    public void ARequestWaitsForTheFrozenMovementButNotForTheDazedOne(BuffType kind, bool waits)
    {
        (_straw.DizzyMovement, _straw.Freezemovement) =
            (_straw.Owner.Add<DizzyMovement>(), _straw.Owner.Add<Freezemovement>());
        Give(kind);

        // As when a slow-down ends meanwhile; at 0 it would not be stepped at all.
        _straw.TimeScale = 1;
        Game.Tick(2);
        // Both movements answer that they hold control, yet only the frozen one makes the idle
        // request wait. The dazed one has given way two ticks later.
        Assert.True(_straw.CurrentMovement?.ForceMaintainControl());

        _straw.NextMovement = _straw.IdleMovement;
        Game.Tick(2);
        Assert.Equal(waits, !_straw.IsIn(_straw.IdleMovement));
        Game.Wait(1);
        Assert.True(_straw.IsIn(_straw.IdleMovement));
    }

    [Fact]
    public void TheEffectOnABearerThatLeavesTheFieldDoesNotComeBackWithIt()
    {
        Buffs.AddSingleBuff(new(GameData.Instance.buffDataDictionary["9"]), _field.Gunner, _straw);
        // The effect is a child of the bearer only for now, so it has to be found before the
        // bearer goes back to the pool. Afterwards it must be pooled itself.
        var effect = _straw.Owner.GetInChildren<ParticlePoolObject>();

        _straw.ReturnToPool();
        Game.Tick(2);

        Assert.True(effect.isPooled);
    }

    [Fact]
    public void ATemplatesOwnBuffsComeAfterTheirDelayInEveryLife()
    {
        _straw.Owner.Add<BuffTrigger>().BuffList = [new() { BuffType = BuffType.Buff_SuperArmor, Delay = 0.5f }];
        Game.Wait(0.4);
        Assert.Empty(_straw.BuffList);
        Game.Wait(0.2);
        Assert.Single(_straw.BuffList);

        _straw.ReturnToPool();
        // Spawns until the pool hands out the same straw again. The sequence is lazy and stops at
        // the match; six misses make First throw.
        _ = Enumerable.Range(0, 6).Select(_ => _field.Spawn()).First(next => next == _straw);
        Assert.Empty(_straw.BuffList);
        Game.Wait(0.6);
        Assert.Single(_straw.BuffList);
    }

    [Fact]
    public void ADazedWalkerShowsStarsUntilItEnds()
    {
        var walker = Game.SpawnOpponent("10001", new(15, -1.96f));
        Game.Wait(1.5);
        // The stars hang under the point before any buff is given, so the buff only switches them
        // on and off.
        var stars = Assert.Single(walker.PointController.GetPoint("DizzyPoint").Children);

        Buffs.AddSingleBuff(new(Row(BuffType.Buff_Dizzy, 0, 1)), _field.Gunner, walker);
        Game.Wait(0.5);
        Assert.True(stars.IsActive);
        Game.Wait(0.6);
        Assert.False(stars.IsActive);
    }

    [Fact]
    public void AFirstAttackAwardLastsUntilTheNextShot()
    {
        var gunner = _field.Gunner;
        Buffs.AddSingleBuff(new(Row(BuffType.Buff_FirstAttackAward, 0, 0.1f)), gunner, gunner);
        // Ten times the row's duration passes and the award is still there; only the shot ends it.
        Game.Wait(1);
        Assert.Equal(20, Assert.IsType<Buff_FirstAttackAward>(gunner.BuffList.Single()).CalculateDamageChange(20));

        Game.Tap(gunner.PointAt(30));
        Game.Wait(0.5);
        Assert.Empty(gunner.BuffList);
    }

    [Fact]
    public void TheDistanceAndTimeKindsMeasureWhatTheyAreNamedFor()
    {
        Give(BuffType.Buff_FinalDamageChange_Distance);
        Give(BuffType.Buff_FinalDamageChange_Time);
        // The offset (3, 4) puts the gunner's birthplace 5 away from the straw, at which 20 damage
        // comes out as 10.
        _field.Gunner.BornPosition = _straw.Owner.Position - new Vector2(3, 4);
        Game.Wait(0.5);

        Assert.Equal(10, _straw.Owner.Get<Buff_FinalDamageChange_Distance>().CalculateDamage(_straw, 20), 1e-3f);
        Assert.Equal(0.5f, _straw.Owner.Get<Buff_FinalDamageChange_Time>().accumulatedTime, 1e-3f);
        Assert.Equal(20, _straw.Owner.Get<Buff_FinalDamageChange_Time>().CalculateDamage(_straw, 20));
    }

    [Fact]
    public void IgnoringCollisionsMovesTheShapesToAnotherLayerForAWhile()
    {
        _straw.Owner.Add<Buff_IgnoreCharacterCollision>().Init(new(Row(BuffType.None, 0, 1)), _straw, _straw);
        Assert.Equal(Layer.PassThrough, _straw.ColliderController.GetCurrentLayer());

        Game.Wait(1.1);
        Assert.Equal(Layer.Enemy, _straw.ColliderController.GetCurrentLayer());
    }

    [Fact]
    public void WhatCannotBeGivenOrTakenIsOnlyLogged()
    {
        var twice = new BuffInfo(Row(BuffType.Buff_AntiDizzy, 0, 1));
        // Attached by hand, since the system refuses a second buff of the same kind and the last
        // removal below needs two of them.
        _straw.Owner.Add<Buff_AntiDizzy>().Init(twice, _straw, _straw);
        _straw.Owner.Add<Buff_AntiDizzy>().Init(twice, _straw, _straw);
        _straw.Owner.Name = "Straw";
        Game.Host.Messages.Clear();

        Buffs.AddSingleBuff(twice, _straw, null);
        Buffs.ForceRemoveSingleBuff(BuffType.Buff_Dizzy, null);
        Buffs.ForceRemoveSingleBuff(BuffType.Buff_Dizzy, _straw);
        Buffs.ForceRemoveSingleBuff(BuffType.Buff_AntiDizzy, _straw);

        // The ambiguous removal takes neither buff, and each of the four calls leaves one message,
        // in the order of the calls.
        Assert.Equal(2, _straw.BuffList.Count);
        Assert.Equal(
            [
                "Straw的Buff_AntiDizzyBuff的施放目标没有找到",
                "目标不存在 -- ",
                "在Straw身上没有找到类型为Buff_Dizzy的Buff",
                "在Straw身上找到了多个类型为Buff_AntiDizzy的Buff",
            ],
            Game.Host.Messages);
    }

    [Fact]
    public void TheManagerNeedsAnInterfaceRootToLiveOn()
    {
        Buffs.Owner.Destroy();
        Game.Tick();

        // Asks directly, because the Buffs property would fail on the null that is expected here.
        Assert.Null(BuffSystem.GetInstance());
        Assert.Equal(["Buff系统没有找到要附着的游戏物体\"UIRoot\"."], Game.TakeErrors());
    }

    public void Dispose() => _field.Dispose();

    private static BuffData Row(BuffType kind, float value, float seconds) =>
        new() { buffType = kind, value = value, duration = seconds };

    /// <summary>
    /// The gunner is the caster and the straw the bearer. The default of one second is what the
    /// waits of 1.1 s are measured against.
    /// </summary>
    private void Give(BuffType kind, float value = 0, float seconds = 1) =>
        Buffs.AddSingleBuff(new(Row(kind, value, seconds)), _field.Gunner, _straw);
}
