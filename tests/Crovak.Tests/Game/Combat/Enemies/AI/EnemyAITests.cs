/*
 * Checks how enemies decide: their gait and speed, which attack they draw, when they pause, and
 * how distance limits what they sense and show. Tests spawn ghouls through the GhoulField base,
 * which supplies the scene, the gunner and the table rows. Some let the AI run and watch the
 * result; others spawn a calm ghoul and call Decide, Sense or DetectPlayer by hand. Table rows are
 * edited before the spawn, so the ghoul starts with the new values.
 */
using Crovak.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tests.Game.Combat.Enemies.AI;

public sealed class EnemyAITests : GhoulField
{
    /// <summary>
    /// The distances sit around the switch from walking to running: the walker walks at 9 and runs
    /// at 5.9, but in Endless it already runs at 9. The cook stands still at 9.
    /// </summary>
    [Theory]
    [InlineData(Walker, 9, false, GameMode.MainMission, AnimationState.walk0, 0.8f)]
    [InlineData(Walker, 9, false, GameMode.Endless, AnimationState.run0, 1.7f)]
    [InlineData(Walker, 5.9f, false, GameMode.MainMission, AnimationState.run0, 1.7f)]
    [InlineData(Walker, 5.9f, true, GameMode.MainMission, AnimationState.climb0, 0.6f)]
    [InlineData(Skater, 6.9f, false, GameMode.MainMission, AnimationState.walk0, 2.6f)]
    [InlineData(Cook, 9, false, GameMode.MainMission, AnimationState.idle0, 0)]
    public void ItComesInTheGaitAndAtTheSpeedOfItsState(
        string kind, float distance, bool lame, GameMode mode, AnimationState gait, float speed)
    {
        CrovakGameData.Instance.currentGameMode = mode;
        var ghoul = Spawn(kind, distance);
        if (lame)
        {
            Game.Strike(ghoul, "LeftLeg_1");
        }

        // A lamed ghoul gets a longer wait, so that it is crawling before its speed is measured.
        Game.Wait(lame ? 1 : 0.3);
        float from = ghoul.Owner.Position.X;
        Game.Wait(0.5);

        Assert.Equal(gait, ghoul.AnimationState);
        // Half a second covers half the speed, so 1.7 gives 0.85. The ghoul starts on the right,
        // so moving closer makes the difference positive.
        Assert.Equal(speed / 2, from - ghoul.Owner.Position.X, 0.01f);
    }

    /// <summary>
    /// Negative distances start the fighter on the gunner's left, and the other lanes lie 0.4 above
    /// or below his. Each must reach him and kill him within 90 seconds.
    /// </summary>
    [Theory]
    [InlineData(Walker, 7, -1.56f)]
    [InlineData(Walker, -2, Lane)]
    [InlineData(Bruiser, 6, -2.36f)]
    [InlineData(Skater, 7, Lane)]
    [InlineData(Skater, -2, Lane)]
    [InlineData(Cook, 1.2f, -2.36f)]
    [InlineData(Cook, -1.5f, -1.56f)]
    public void LeftAloneEachFighterKillsAGunnerWhoDoesNothing(string kind, float distance, float lane)
    {
        Spawn(kind, distance, lane);

        Game.WaitUntil(() => Gunner.IsDead, seconds: 90);
    }

    /// <summary>
    /// With 0.5 and 0.5 the walker's chances add up to 1, so every draw finds an attack. The cook
    /// compares each chance by itself: a draw above 0.5 passes both and leaves it idle, until the
    /// second chance is raised to 1.
    /// </summary>
    [Theory]
    [InlineData(Walker, 0.5f, 0.5f, new[] { 0, 1 })]
    [InlineData(Cook, 0.5f, 0.5f, new[] { 0, -1 })]
    [InlineData(Cook, 0.5f, 1, new[] { 0, 1 })]
    public void OnlyTheWalkingAIAddsUpItsChancesAndADrawOnAnEmptySlotLeavesItIdle(
        string kind, float first, float second, int[] expected)
    {
        (RowOf(kind).Probability1, RowOf(kind).Probability2) = (first, second);
        var ghoul = SpawnCalm(kind, 2.7f);
        var (ai, attacks) = (ghoul.Owner.Get<EnemyAI>(), ghoul.Owner.Get<EnemyAttacks>());
        Game.Wait(1.1);

        var drawn = new HashSet<int>();
        for (int draw = 0; draw < 40; draw++)
        {
            // Here -1 stands for a decision to idle. Forty draws make it very unlikely that an
            // outcome with an even chance is missed.
            drawn.Add(ai.Decide() == ghoul.IdleMovement ? -1 : attacks.CurrentAttack);
            attacks.FinishWholeAttack();
        }

        Assert.Equal(expected.Order(), drawn.Order());
    }

    [Fact]
    public void ItPausesAfterAnAttackThatItHasDrawnAndStandsOnceTheGameIsOver()
    {
        var cook = Spawn(Cook, 6);
        var (ai, attacks) = (cook.Owner.Get<EnemyAI>(), cook.Owner.Get<EnemyAttacks>());
        Game.WaitUntil(() => attacks.AttackCount == 1);

        // The pause is measured from the first attack to the second, and the extra 0.1 allows for
        // the frames around it.
        Assert.InRange(Game.SecondsUntil(() => attacks.AttackCount == 2), ai.StupidTimeMin, ai.StupidTimeMax + 0.1);

        NorvEventManager.Instance.PostNotification(EventNames.GameWin, this, EventArgs.Empty);
        Assert.Same(cook.IdleMovement, ai.Decide());
    }

    [Fact]
    public void NobodyGrabsAGunnerWhoIsHeld()
    {
        (RowOf(Walker).Probability1, RowOf(Walker).Probability2) = (0, 0);
        var (holder, other) = (SpawnCalm(Walker, 2.7f), SpawnCalm(Walker, 2.7f));
        Game.Wait(1);

        // The order matters: the holder decides first, and no tick follows before the other is
        // asked, so the decision alone must already claim the gunner. With both chances at 0, the
        // walker's draw falls through to the grab.
        Assert.Same(holder.Attacks, holder.ai?.Decide());
        Assert.Same(other.IdleMovement, other.ai?.Decide());
        Assert.Same(holder, Gunner.StruggleMovement?.StruggleMonster);
    }

    [Theory]
    [InlineData(9.5f, 20)]
    [InlineData(12, 2)]
    public void AFarEnemySensesInOneFrameOfTen(float distance, int expected)
    {
        var ghoul = Spawn(Walker, distance);
        Game.Wait(0.2);

        // Each counted element advances one frame. Twenty frames in a row hold exactly two turns
        // of a one-in-ten cycle, wherever the count starts.
        Assert.Equal(expected, Enumerable.Range(0, 20).Count(_ =>
        {
            Game.Tick();
            return ghoul.Owner.Get<EnemyAI>().Sense();
        }));
    }

    [Fact]
    public void DetectingHidesAFarEnemyAndAnnouncesItsReturn()
    {
        var ghoul = SpawnCalm(Walker, 14);
        var (ai, head) = (ghoul.Owner.Get<EnemyAI>(), ghoul.ColliderController.ColliderBoxDictionary["Head"]);

        ai.DetectPlayer();
        Assert.False(head.Enabled || head.Owner.IsActive);

        // Moves it from 14 to 12 away, near enough to be shown again although at 12 it senses in
        // only one frame of ten.
        ghoul.Translate(-2, 0);
        ai.DetectPlayer();
        Assert.True(head.Enabled && head.Owner.IsActive);
        Game.WaitUntil(() => Game.Host.Sounds.Contains(ghoul.Row.comein), seconds: 0.5);
    }

    [Fact]
    public void ABuildingFacesTheGunnerAndStandsFirmInEveryLife()
    {
        // The second round spawns after the first building went back to the pool. The buff list
        // must match exactly, so buffs that were lost or piled up between lives would fail.
        for (int life = 0; life < 2; life++)
        {
            var building = Spawn(Barricade, 2);
            var place = building.Owner.Position;

            Game.Strike(building, "Body", boxId: "1003");
            Game.Wait(1);

            Assert.Equal((place, -1), (building.Owner.Position, building.FacingDirection));
            Assert.Equal(
                [BuffType.Buff_SuperArmor, BuffType.Buff_AntiDizzy, BuffType.Buff_AntiFreeze],
                building.BuffList.Select(buff => buff.buffData.buffType));
            building.ReturnToPool();
        }
    }
}
