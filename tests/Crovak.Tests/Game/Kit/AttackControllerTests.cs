/*
 * Tests how an attack controller fills its slots, runs cooldowns and launches the segments of an
 * attack one after another. A straw monster stands at x = 2 and attacks the gunner, whose lost
 * health, read through Dealt, shows which blows landed. PlainAttacks opens the protected slot
 * building to the tests and counts segment delays in the monster's own time.
 */
using Crovak.Tests.Game.Combat;
using NorvGame.FrayKit;
using static Crovak.Tests.Game.Kit.Ordnance;

namespace Crovak.Tests.Game.Kit;

public sealed class AttackControllerTests : IDisposable
{
    private readonly StrawField _field = FiringRange();
    private readonly Monster _straw;
    private readonly PlainAttacks _attacks;

    public AttackControllerTests()
    {
        _straw = _field.SpawnAttacker(2);
        _attacks = _straw.Owner.Add<PlainAttacks>();
        _straw.Attacks = _attacks;
    }

    private float Dealt => _field.Gunner.Lost();

    public void Dispose() => _field.Dispose();

    /// <summary>
    /// Four rows go in. The passive one strikes at once and takes no slot, the missing one leaves a
    /// null slot only if empty slots are kept, cold starts at its full 2 seconds and ready at 0.
    /// </summary>
    [Theory]
    [InlineData(true, "2 - 0")]
    [InlineData(false, "2 0")]
    public void APassiveRowGoesOffInsteadOfTakingASlot(bool keepEmptySlots, string coolDowns)
    {
        var rows = GameData.Instance.attackDataDictionary;
        (rows["passive"], rows["cold"], rows["ready"]) = (Blows(Box().Id), Blows(), Blows());
        (rows["passive"].attackType, rows["cold"].startActive) = (AttackType.PassiveAttack, true);

        _attacks.Fill(["passive", "cold", "missing", "ready"], keepEmptySlots);
        Assert.Equal(
            coolDowns, string.Join(' ', _attacks.AttackList.Select(slot => slot is null ? "-" : $"{slot.CurrentCD}")));

        _straw.TimeScale = 0.5f;
        _field.Game.Wait(1);
        Assert.Equal(10, Dealt);
        // One second at half the time scale takes 0.5 off the cooldown of 2.
        Assert.Equal(1.5, _attacks.AttackList[0]?.CurrentCD ?? 0, 0.02);
        Assert.InRange(_attacks.AttackList[^1]?.CurrentCD ?? 0, -0.01, -0.001);
    }

    [Fact]
    public void SegmentsFollowTheirDelaysAndAnUnknownOneEndsTheLaunch()
    {
        var lunge = Box(row => (row.delayTime, row.parentShift, row.parentShiftTime) = (0.5f, 1, 0.1f));
        _attacks.DoAttack(Blows(Box().Id, lunge.Id, "missing", Box().Id), null, default);

        _field.Game.Wait(0.4);
        Assert.Equal((10, 2), (Dealt, _straw.Owner.Position.X));
        _field.Game.Wait(1);
        // The blow after the missing segment never lands, so the damage is 20 and not 30.
        Assert.Equal(20, Dealt);
        Assert.Equal(1, _straw.Owner.Position.X, 0.2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeathOrBeingBrokenOffStopsTheSegmentsThatWait(bool dies)
    {
        _attacks.DoAttack(Blows(Box(row => row.delayTime = 0.5f).Id), null, default);

        if (dies)
        {
            _straw.NextMovement = _straw.DeathMovement;
        }
        else
        {
            _attacks.FinishAttackWithoutResetCD();
        }

        _field.Game.Wait(1);
        // The delay of 0.5 s has long passed, so a segment still waiting would have struck by now.
        Assert.Equal(0, Dealt);
    }

    [Fact]
    public void ADelayInTimeThatStandsStillWaitsUntilItRunsAgain()
    {
        _straw.TimeScale = 0;
        _attacks.DoAttack(Blows(Box(row => row.delayTime = 0.5f).Id), null, default);
        _field.Game.Wait(3);

        _straw.TimeScale = 0.5f;
        // At half speed the delay of 0.5 s takes 1 s: nothing at 0.9, the blow by 1.15.
        _field.Game.Wait(0.9);
        Assert.Equal(0, Dealt);
        _field.Game.Wait(0.25);
        Assert.Equal((10, RollState.AFTER_ATTACK), (Dealt, _attacks.RollState));
    }

    private static AttackData Blows(params string[] boxes) =>
        new() { propType = PropType.DamageBox, segments = boxes, CDMax = 2 };

    private sealed class PlainAttacks : AttackController
    {
        public void Fill(string[] ids, bool keepEmptySlots) => BuildSlots(ids, keepEmptySlots);

        protected override Wait SegmentDelay(float delayTime) => OwnSeconds(delayTime);
    }
}
