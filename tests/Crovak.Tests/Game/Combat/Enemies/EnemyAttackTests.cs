/*
 * Checks how enemy attacks run once ordered: wind-up, launches, cool-down, dodges, grabs and
 * attacks from the ground. Most tests spawn a calm ghoul, so that its AI does not interfere, and
 * start a chosen slot through Order, which prepares the attack data and makes the attack the next
 * movement. They then measure game time until AttackCount, the hits or the current movement
 * changes. Table rows are edited before the spawn.
 */
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Enemies;

public sealed class EnemyAttackTests : GhoulField
{
    /// <summary>
    /// The tolerance for timed checks, since a change is seen only on a tick.
    /// </summary>
    private const double TwoTicks = 0.034;
    /// <summary>
    /// The length in seconds of one wind-up round of the walker's second attack at normal time
    /// scale.
    /// </summary>
    private const double WindUp = 0.6;

    private static AttackData Pounce => GameData.Instance.attackDataDictionary[RowOf(Walker).attackId2];

    [Theory]
    [InlineData(Walker, EnemyAttacks.FirstSlot)]
    [InlineData(Walker, EnemyAttacks.SecondSlot)]
    [InlineData(Skater, EnemyAttacks.FirstSlot)]
    [InlineData(Skater, EnemyAttacks.SecondSlot)]
    [InlineData(Cook, EnemyAttacks.FirstSlot)]
    [InlineData(Cook, EnemyAttacks.SecondSlot)]
    public void EveryAttackIsAnnouncedHitsOnceFromTheEdgeOfItsRangeAndEnds(string kind, int slot)
    {
        // Spawning at exactly the slot's attack distance tests the far edge of its reach.
        var ghoul = SpawnCalm(kind, RowOf(kind).attackDistance[slot]);
        int hits = 0;
        Gunner.DamagedEvent += (_, _, _) => hits++;

        var attacks = Order(ghoul, slot);

        Assert.InRange(Game.SecondsUntil(() => hits > 0), 0.4, 3);
        // The extra two seconds would expose a second hit or an attack that does not end.
        Game.Wait(2);
        Assert.Equal((1, RollState.NONE), (hits, attacks.RollState));
        Assert.True(ghoul.IsIn(ghoul.IdleMovement));
    }

    [Fact]
    public void TheFirstControllerWindsUpInItsOwnTimeAndLaunchesACoolDownApart()
    {
        (Pounce.beforeRollTimes, Pounce.afterRollTimes, Pounce.CDMax, Pounce.segments) = (2, 3, 1, []);
        var ghoul = SpawnCalm(Walker);
        ghoul.TimeScale = 0.5f;

        var attacks = Order(ghoul, EnemyAttacks.SecondSlot);

        Assert.Equal(WindUp * 2 / 0.5, Game.SecondsUntil(() => attacks.AttackCount == 1), TwoTicks);
        attacks.FinishOneAfterRoll();
        Assert.Equal(2, Game.SecondsUntil(() => attacks.AttackCount == 2), TwoTicks);
        Assert.Equal(2, Game.SecondsUntil(() => attacks.AttackCount == 3), TwoTicks);
        Assert.Equal(2, Game.SecondsUntil(() => !attacks.IsAttacking), TwoTicks);
    }

    [Fact]
    public void AWindUpWaitsOutAStandstillAndThenStartsAgain()
    {
        var ghoul = SpawnCalm(Walker);
        var attacks = Order(ghoul, EnemyAttacks.SecondSlot);
        Game.Wait(WindUp / 2);

        ghoul.TimeScale = 0;
        Game.Wait(3);
        Assert.Equal(AnimationState.counterattack0, ghoul.AnimationState);

        ghoul.TimeScale = 1;
        // Half the wind-up had passed before the standstill, yet the full 0.6 seconds are needed
        // again: the earlier progress is dropped.
        Assert.Equal(WindUp, Game.SecondsUntil(() => attacks.AttackCount == 1), TwoTicks);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void TheDodgerDartsAtItsRowsSpeedAsOftenAsItsAIRowAllows(bool forward, int side)
    {
        var row = GameData.Instance.aIDataDictionary[GameData.Instance.nPCDataDictionary[Skater].aiId];
        (row.triggerTimes, row.triggerChance, row.forward) = (2, 100, forward);
        (row.dodgeDistancemin, row.dodgeDistancemax, RowOf(Skater).speedback) = (3, 3, 6);
        var ghoul = SpawnCalm(Skater, 18);

        for (int dodge = 0; dodge < 2; dodge++)
        {
            Order(ghoul, EnemyAttacks.FirstSlot);
            Game.WaitUntil(() => ghoul.IsIn(ghoul.DodgeMovement), seconds: 2);
            Assert.Equal(6 * GameClock.TickSeconds, ghoul.CurrentVelocity.Length(), 0.001);
            Assert.Equal(0.5, Game.SecondsUntil(() => ghoul.IsIn(ghoul.IdleMovement)), TwoTicks);
            // Each dart must stay within 0.5 of the middle lane, whichever way it drifts.
            Assert.InRange(ghoul.Owner.Position.Y, -2.46f, -1.46f);
        }

        // The row allows two dodges, so the third attack must end in idling.
        var attacks = Order(ghoul, EnemyAttacks.FirstSlot);
        Game.WaitUntil(() => !attacks.IsAttacking);
        Game.Tick();
        Assert.True(ghoul.IsIn(ghoul.IdleMovement));

        // Back in the middle lane, the dodge is started directly to read its direction: without
        // forward it goes right, away from the gunner, and with it left, towards him.
        ghoul.Owner.Position = ghoul.Owner.Position with { Y = Lane };
        ghoul.NextMovement = ghoul.DodgeMovement;
        Game.Tick();
        Assert.Equal(side, Math.Sign(ghoul.CurrentVelocity.X));
    }

    [Theory]
    [InlineData(Walker, Key.Q)]
    [InlineData(Skater, Key.W)]
    public void AGrabBreaksOffAReloadOrASwitchAndBitesEverySecondUntilTheGunnerBreaksFree(string kind, Key busyWith)
    {
        var ghoul = SpawnCalm(kind, 2.7f);
        int bites = 0;
        Gunner.DamagedEvent += (_, _, _) => bites++;
        // Fires to the left, away from the ghoul on the right, before the reload or switch that
        // the grab is to break off.
        Game.Tap(Gunner.PointAt(180));
        Game.Wait(1);
        Game.Press(busyWith);
        Game.WaitUntil(() => Gunner.IsIn(Gunner.AmmoMovement) || Gunner.IsIn(Gunner.SwitchGunMovement), seconds: 0.1);

        Order(ghoul, EnemyAttacks.GrabSlot);
        Game.WaitUntil(() => Gunner.IsIn(Gunner.StruggleMovement), seconds: 0.05);
        Game.Wait(2.7);
        // The grab starts within 0.05 seconds, and 2.7 seconds later three bites have landed. The
        // count must still be 3 two seconds after he breaks free.
        Assert.Equal((3, AnimationState.melee0), (bites, ghoul.AnimationState));

        BreakFree(ghoul);
        Game.Wait(2);
        Assert.Equal(3, bites);
        Assert.True(Gunner.IsIn(Gunner.IdleMovement));
    }

    [Theory]
    [InlineData(Walker)]
    [InlineData(Skater)]
    public void AGrabEndsWithTheGunnersLife(string kind)
    {
        var ghoul = SpawnCalm(kind, 2.7f);
        // With 1 blood left the first bite kills him, so an attack count of 1 shows that the ghoul
        // does not go on biting a dead gunner.
        Gunner.SetBlood(1, showText: false);
        var attacks = Order(ghoul, EnemyAttacks.GrabSlot);

        Game.WaitUntil(() => Gunner.IsDead);
        Game.Wait(2);

        Assert.Equal((1, true), (attacks.AttackCount, ghoul.IsIn(ghoul.IdleMovement)));
    }

    [Fact]
    public void TheSecondControllerLetsGoWhenTheStruggleEnds()
    {
        var ghoul = SpawnCalm(Skater, 2.7f);
        Order(ghoul, EnemyAttacks.GrabSlot);
        Game.Wait(0.2);

        // Ends the struggle without killing the ghoul, so its release must come from noticing that
        // the struggle is over.
        Gunner.StruggleMovement?.StruggleOver();

        Game.WaitUntil(() => !ghoul.IsIn(ghoul.Attacks), seconds: 0.1);
    }

    [Theory]
    [InlineData(Walker, 2.7f)]
    [InlineData(Cook, 5)]
    public void WithoutALegItGoesOnAttackingFromTheGround(string kind, float distance)
    {
        (RowOf(Walker).Probability1, RowOf(Walker).Probability2) = (0.5f, 0.5f);
        var ghoul = Spawn(kind, distance);
        Game.Wait(0.3);
        Game.Strike(ghoul, "RightLeg_0");
        Game.Tick();
        // The event reports only later changes, so the animation already showing is put in by
        // hand.
        HashSet<AnimationState> shown = [ghoul.AnimationState];
        ghoul.ChangeAnimationState += (_, change) => shown.Add(change.State);

        Game.WaitUntil(() => ghoul.Attacks?.AttackCount == 3);

        // Order sorts by enum value, so the expected list must keep that order too. A standing
        // animation after the lost leg would make the sets differ.
        Assert.Equal([AnimationState.climb0, AnimationState.climb_attack, AnimationState.fall1], shown.Order());
        Assert.True(Gunner.Blood < Gunner.MaxBlood);
    }
}
