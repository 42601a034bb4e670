/*
 * Strikes a straw man and the gunner with damage boxes and checks the blood, buffs, pushes and
 * movements that follow. xUnit makes a new instance for each case, so the field starts afresh: the
 * gunner at x -3 with an attack of 10 and no defence, the straw man at x 2 facing him. Strike
 * creates the box and runs two ticks, so tags, values, buffs and movements have to be in place
 * before it is called. What is read afterwards is the state those ticks left behind.
 */
using Crovak.Tests.Game.Combat;
using NorvGame.FrayKit;
using static Crovak.Tests.Game.Kit.Ordnance;

namespace Crovak.Tests.Game.Kit.Damage;

public sealed class HurtBoxTests : IDisposable
{
    private readonly StrawField _field = FiringRange();
    private readonly Monster _straw;

    public HurtBoxTests()
    {
        _straw = _field.SpawnAttacker(2);
        // The maximum lies 50 above the starting blood, so a blow that heals can show as a gain,
        // but of no more than 50.
        _straw.MaxBlood = 200;
        _straw.SetBlood(150, showText: false);
    }

    private Player Gunner => _field.Gunner;

    public void Dispose() => _field.Dispose();

    // The shipped constants: 100 for balance, and 2, 1 and 0.7 for head, body and legs.
    [Theory]
    [InlineData("Body", AttackCountType.One, 50, 20, 45)]
    [InlineData("Head", AttackCountType.One, 50, 20, 90)]
    [InlineData("RightLeg_1", AttackCountType.One, 50, 0, 35)]
    [InlineData("Invincible4", AttackCountType.One, 50, 20, 0)]
    [InlineData("Invincible4", AttackCountType.Range, 50, 20, 45)]
    [InlineData("Invincible", AttackCountType.Range, 50, 20, 0)]
    [InlineData("Body", AttackCountType.One, 25, 100, 12)]
    [InlineData("Body", AttackCountType.One, 27, 100, 14)]
    [InlineData("Body", AttackCountType.One, 200, 300, -50)]
    public void TheGunnersHitTakesWhatTheFormulaSays(
        string part, AttackCountType count, float attack, float defence, float lost)
    {
        (Gunner.AttackValue, _straw.DefenceValue) = (attack, defence);
        // The part is read from the tag of the collider's owner, while the dictionary key stays
        // "Body", so one collider can stand in for head, leg or invincible part.
        _straw.ColliderController.ColliderBoxDictionary["Body"].Owner.Tag = part;

        // From x -3 an offset of 5 puts this small box right on the straw man at x 2.
        _field.Strike(
            Gunner, Box(row => (row.attackCountType, row.offset, row.boxSize) = (count, new(5, 0.8f), new(0.1f))));

        // The rows fit attack × (1 - defence / 200) × part factor: 50 × 0.9 × 2 = 90 for the head.
        // Halves go to the even number, 12.5 to 12 and 13.5 to 14. With 200 against 300 the result
        // is -100, and the healing stops at the maximum of 200, hence -50. Lost() would not do
        // here, as it counts from the maximum and not from 150.
        Assert.Equal(lost, 150 - _straw.Blood);
    }

    /// <summary>
    /// The gunner's tag would double a blow if parts counted for him, giving 30; the expected 15 is
    /// 10 × 1.5 from the buff alone.
    /// </summary>
    [Fact]
    public void AnEnemysBlowGetsNoFactorForThePartButDoesForItsRage()
    {
        Gunner.ColliderController.Owner.Tag = "Head";
        _straw.Give(BuffType.Buff_FinalDamageChange, 1.5f);

        _field.Strike(_straw, Box());

        Assert.Equal(15, Gunner.Lost());
    }

    /// <summary>
    /// The push of 1 takes 0.2 seconds, so a wait of 0.5 reads the final place: 2 + 1 = 3, away
    /// from the gunner, or still 2.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void AHitPushesAwayFromItsBoxUnlessTheTargetIsSteadfast(bool steadfast, float endsAt)
    {
        if (steadfast)
        {
            _straw.Give(BuffType.Buff_SuperArmor);
        }

        _field.Strike(Gunner, Box(row => (row.targetShift, row.targetShiftTime) = (1, 0.2f)));
        _field.Game.Wait(0.5);

        Assert.Equal(endsAt, _straw.Owner.Position.X, 0.1);
    }

    /// <summary>
    /// The row lists its buffs between bars, and -1 fills a place without giving one. Each
    /// resistance strikes out just its own kind, so the other buff of the same row must still
    /// arrive.
    /// </summary>
    [Theory]
    [InlineData(BuffType.Buff_AntiStiff, true, true)]
    [InlineData(BuffType.Buff_AntiDizzy, false, true)]
    [InlineData(BuffType.Buff_AntiFreeze, true, false)]
    [InlineData(BuffType.Buff_AntiFreeze_Temp, true, false)]
    public void AHitGivesItsBuffsButForThoseThatAreResisted(BuffType borne, bool dizzy, bool frozen)
    {
        _straw.Give(borne);

        _field.Strike(Gunner, Box(row => row.buffId = "7|-1|9"));

        Assert.Equal(
            (dizzy, frozen), (_straw.ContainsBuff(BuffType.Buff_Dizzy), _straw.ContainsBuff(BuffType.Buff_Freeze)));
    }

    [Fact]
    public void AKillingHitEndsInDeathAndGivesNothingElse()
    {
        Gunner.AttackValue = 500;
        var announced = Vector2.Zero;
        // The event carries the blood before the hit and the unclamped result, 150 - 500 = -350,
        // whereas Blood itself stops at 0.
        _straw.DamagedEvent += (_, _, blood) => announced = blood;

        _field.Strike(Gunner, Box(row => row.buffId = "9"));
        _field.Game.Tick(2);

        Assert.Equal((new Vector2(150, -350), 0), (announced, _straw.Blood));
        Assert.True(_straw.IsIn(_straw.DeathMovement));
        // A time scale still at 1 shows that the row's buff did not take hold of the dying straw
        // man.
        Assert.Equal(1, _straw.TimeScale);
    }

    [Fact]
    public void AKillingHitOnAnInfiniteDefenceIsGivenBack()
    {
        Gunner.AttackValue = 500;
        _straw.Give(BuffType.Buff_InfiniteDefence);

        _field.Strike(Gunner, Box());
        _field.Game.Tick(2);

        Assert.Equal((150, false), (_straw.Blood, _straw.IsDead));
    }

    /// <summary>
    /// A freeze holds its bearer down just as super armour does, while a resistance to stiffness
    /// does not. The movement is only requested at this point, so the check is IsRequested and not
    /// IsIn.
    /// </summary>
    [Theory]
    [InlineData(BuffType.Buff_AntiStiff, true)]
    [InlineData(BuffType.Buff_SuperArmor, false)]
    [InlineData(BuffType.Buff_Freeze, false)]
    public void ABlastLiftsWhoIsNeitherSteadfastNorFrozen(BuffType borne, bool flies)
    {
        _straw.BlastUpMovement = _straw.Owner.Add<BlastUpMovement>();
        _straw.Give(borne);

        _field.Strike(Gunner, Box(row => (row.canBlastUp, row.blastUpHeigh) = (true, 2)));

        Assert.Equal(flies, _straw.IsRequested(_straw.BlastUpMovement));
        Assert.Equal(flies ? 0.4f : 0, _straw.BlastUpMovement.BlastVelocityRemain);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(BuffType.Buff_Dizzy, false)]
    [InlineData(BuffType.Buff_Freeze, false)]
    public void BloodThatWasSetWithoutAHitMakesALivingOneFlinchUnlessHeIsStunned(BuffType? stun, bool flinches)
    {
        _straw.DamageMovement = _straw.Owner.Add<DamageMovement>();
        // A leftover hit is planted here, so that finding null afterwards proves the flinch
        // cleared it; a stunned straw man keeps it.
        _straw.DamageMovement.DamageInfo = new DamageInfo(null);
        (_straw.DizzyMovement, _straw.Freezemovement) =
            (_straw.Owner.Add<DizzyMovement>(), _straw.Owner.Add<Freezemovement>());
        if (stun is { } kind)
        {
            _straw.Give(kind);
            _straw.TransitionMovementControl();
        }

        _straw.CharacterHurtBox.Damage();

        Assert.Equal(
            (flinches, flinches),
            (_straw.IsRequested(_straw.DamageMovement), _straw.DamageMovement.DamageInfo is null));
    }

    [Fact]
    public void ABlastBreaksOffADodge()
    {
        var dodge = _straw.Owner.Add<DodgeMovement>();
        (_straw.DodgeMovement, _straw.BlastUpMovement) = (dodge, _straw.Owner.Add<BlastUpMovement>());
        _straw.NextMovement = dodge;
        _field.Game.Tick();
        // The routine waits a whole second, far longer than the two ticks of Strike, so it can
        // have ended by then only because the blast broke it off.
        dodge.StartRoutine(Landing);

        _field.Strike(Gunner, Box(row => row.canBlastUp = true));

        Assert.False(dodge.IsRoutineRunning(Landing));

        static IEnumerator<Wait> Landing()
        {
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// The buff goes to the hurt box's own character, with 3 in place of the row's value, so his
    /// next blow of 10 takes 30.
    /// </summary>
    [Fact]
    public void ARowsBuffsCanBeGivenWithAnotherValue()
    {
        _straw.CharacterHurtBox.DealWithBuffIfExist(Box(row => row.buffId = "8"), Gunner, overrideValue: 3);

        _field.Strike(_straw, Box());

        Assert.Equal(30, Gunner.Lost());
    }
}
