/*
 * Tests attack controllers from slot filling to the end of an attack, including stuns, resets,
 * pushes and volleys that break off. Most scenarios let a straw monster at x = 2 strike the gunner
 * and read the damage through Dealt. PlainAttacks stands between test and controller: it exposes
 * slot building, launches the current slot's attack and counts how often it hears that an attack
 * is over. A final test steps the base controllers by hand to pin down what they do without such a
 * subclass.
 */
using Crovak.Tests.Game.Combat;
using NorvGame.FrayKit;
using static Crovak.Tests.Game.Kit.Ordnance;

namespace Crovak.Tests.Game.Kit.Attacks;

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
    /// The expected text lists the cooldowns slot by slot, with a dash for a null slot. Passive is
    /// absent from both because it fires while the slots are being filled; missing shows as a dash
    /// or vanishes, depending on the flag.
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
        Assert.Equal(1.5, _attacks.AttackList[0]?.CurrentCD ?? 0, 0.02);
        // A cooldown that has run out stops just below zero instead of falling on: one tick at
        // half speed is 1/120, about 0.008. An empty slot would read as 0 and fail.
        Assert.InRange(_attacks.AttackList[^1]?.CurrentCD ?? 0, -0.01, -0.001);
    }

    [Fact]
    public void SegmentsFollowTheirDelaysAndAnUnknownOneEndsTheLaunch()
    {
        // The lunge waits 0.5 s and then shifts its owner by 1 within 0.1 s. At 0.4 s only the
        // first blow has landed and the monster still stands at 2; later it stands near 1.
        var lunge = Box(row => (row.delayTime, row.parentShift, row.parentShiftTime) = (0.5f, 1, 0.1f));
        _attacks.DoAttack(Blows(Box().Id, lunge.Id, "missing", Box().Id), null, default);

        _field.Game.Wait(0.4);
        Assert.Equal((10, 2), (Dealt, _straw.Owner.Position.X));
        _field.Game.Wait(1);
        Assert.Equal(20, Dealt);
        Assert.Equal(1, _straw.Owner.Position.X, 0.2);
    }

    [Fact]
    public void AnUnknownProjectileEndsTheVolley()
    {
        // The third shot is valid, so a count of 1 shows that the unknown one ended the volley
        // instead of being skipped.
        string[] shots = [Bullet().Id, "missing", Bullet().Id];
        int launched = 0;
        _field.Gunner.Arsenal.AttackEvent += (_, _) => launched++;

        _field.Gunner.Arsenal.DoAttack(new() { propType = PropType.Projectile, segments = shots }, null, default);
        _field.Game.Wait(0.5);

        Assert.Equal(1, launched);
    }

    /// <summary>
    /// The same box deals its 10 points or nothing, depending only on the striker's team.
    /// </summary>
    [Theory]
    [InlineData(TeamType.Opponent, 10)]
    [InlineData(TeamType.None, 0)]
    public void OneWithoutATeamStrikesNobody(TeamType team, float dealt)
    {
        _straw.TeamType = team;

        _field.Strike(_straw, Box());

        Assert.Equal(dealt, Dealt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeathOrBeingBrokenOffStopsTheSegmentsThatWait(bool dies)
    {
        _attacks.DoAttack(Blows(Box(row => row.delayTime = 0.5f).Id), null, default);

        if (dies)
        {
            // Death arrives as a change of movement, without any call to the controller, and must
            // still cancel the waiting blow.
            _straw.NextMovement = _straw.DeathMovement;
        }
        else
        {
            _attacks.FinishAttackWithoutResetCD();
        }

        _field.Game.Wait(1);
        Assert.Equal(0, Dealt);
    }

    [Fact]
    public void ADelayInTimeThatStandsStillWaitsUntilItRunsAgain()
    {
        _straw.TimeScale = 0;
        _attacks.DoAttack(Blows(Box(row => row.delayTime = 0.5f).Id), null, default);
        // However long the game runs at a time scale of 0, none of the delay is used up.
        _field.Game.Wait(3);

        _straw.TimeScale = 0.5f;
        _field.Game.Wait(0.9);
        Assert.Equal(0, Dealt);
        _field.Game.Wait(0.25);
        Assert.Equal((10, RollState.AFTER_ATTACK), (Dealt, _attacks.RollState));
    }

    [Fact]
    public void AResetLetsGoOfTheLastLifesAttackAndFillsTheCoolDowns()
    {
        GameData.Instance.attackDataDictionary["blow"] = Blows(Box().Id);
        // The null slot is kept on purpose, so that Reset has to get past it while refilling the
        // cooldowns.
        _attacks.Fill(["blow", "missing"], keepEmptySlots: true);
        _attacks.Attack();
        Assert.Equal((true, true, 1), (_attacks.ForceMaintainControl(), _attacks.IsAttacking, _attacks.AttackCount));

        _attacks.Reset();

        Assert.Equal((false, false, 0), (_attacks.ForceMaintainControl(), _attacks.IsAttacking, _attacks.AttackCount));
        // The cooldown returns to the row's CDMax of 2, not to zero.
        Assert.Equal(2, _attacks.CurrentSlot?.CurrentCD);
    }

    [Fact]
    public void AStunBreaksTheAttackOffAndTheLastOneToEndFinishesIt()
    {
        GameData.Instance.attackDataDictionary["blow"] = Blows(Box(row => row.delayTime = 0.2f).Id);
        _attacks.Fill(["blow"], keepEmptySlots: true);
        _attacks.Attack();

        // The two stuns overlap. At 0.9 s the freeze is over and time runs normally again, but the
        // dizziness holds the attack open; it ends at 1 s, and by 1.1 s the attack is finished.
        // The blow due after 0.2 s never lands, because the first stun already broke it off.
        _straw.Give(BuffType.Buff_Freeze, seconds: 0.5f);
        _straw.Give(BuffType.Buff_Dizzy, seconds: 1);
        _field.Game.Wait(0.9);
        Assert.Equal((1, true), (_straw.TimeScale, _attacks.IsAttacking));
        _field.Game.Wait(0.2);
        Assert.Equal((0, false), (Dealt, _attacks.IsAttacking));
    }

    [Fact]
    public void OnlyTheLastBoxOfAProjectileTellsThatTheAttackIsOver()
    {
        var (brief, lasting) = (Box(row => row.duration = 0.1f), Box(row => row.duration = 0.5f));
        // orderInTeam gives a box's number and the size of its group. The first of two ends after
        // 0.1 s and reports nothing; the second ends after 0.5 s and makes the single report, so
        // the checks fall at 0.3 and 0.6 s.
        DamageBox_Warrior.CreateDamageBox(brief, _straw, new DamageBoxInfo { orderInTeam = new(1, 2) });
        DamageBox_Warrior.CreateDamageBox(lasting, _straw, new DamageBoxInfo { orderInTeam = new(2, 2) });

        _field.Game.Wait(0.3);
        Assert.Equal(0, _attacks.TimesOver);
        _field.Game.Wait(0.3);
        Assert.Equal(1, _attacks.TimesOver);
    }

    [Fact]
    public void ADelayedPushGoesTheWayThatTheCharacterFaces()
    {
        _attacks.StartRoutine(_attacks.PushCharacterDelay(0.5f, parentShift: 1, parentShiftTime: 0.2f));

        _field.Game.Wait(0.4);
        Assert.Equal(2, _straw.Owner.Position.X);
        _field.Game.Wait(0.5);
        // The shift is given as a positive 1, yet x falls from 2 to 1, because the monster faces
        // the lower side.
        Assert.Equal(1, _straw.Owner.Position.X, 0.1);
    }

    [Fact]
    public void TheBaseControllersKeepTheirBooksButNeverWantOrLaunchAnything()
    {
        var (plain, slotted) = (_straw.Owner.Add<NorvGame.FrayKit.Attacks>(), _straw.Owner.Add<Attacks_Customized>());
        var row = Blows(Box().Id);
        row.animation = nameof(AnimationState.attack0);
        slotted.AttackList.Add(new Attack(row, 1));
        slotted.PrepareAttackData(_field.Gunner, 0);
        slotted.PrepareAttackData(Vector2.Zero, 0);
        slotted.RunCD();
        // Calling an iterator method runs none of its body, so these launches do nothing until
        // MoveNext steps them below.
        IEnumerator<Wait>[] launches =
        [
            plain.LaunchDamageBox(row.segments),
            plain.LaunchProjectile(row.segments),
            plain.PlayDamageBoxParticle(row.segments),
            slotted.LaunchDamageBox(row.segments, row.Id),
            slotted.LaunchDamageBox(row.segments, Vector2.Zero, row.Id),
            slotted.LaunchProjectile(row.segments, null, Vector2.Zero, row.Id),
        ];
        // The plain controller's launches pause at least once, while the slotted ones finish on
        // their first step.
        Assert.Equal([true, true, true, false, false, false], launches.Select(launch => launch.MoveNext()));

        foreach (var attacks in new[] { plain, slotted })
        {
            attacks.Attack();
            attacks.DoAttack(row);
            // Both take the same calls, but only the slotted controller records that an attack is
            // running.
            Assert.Equal((false, attacks == slotted), (attacks.WantsAttack(), attacks.IsAttacking));
            attacks.FinishOneAfterRoll();
            Assert.False(attacks.IsAttacking);
        }

        slotted.DoAttack(row);
        slotted.FinishAttackWithoutResetCD();
        Assert.False(slotted.IsAttacking);
        // The plain controller never holds a row, whereas the slotted one keeps its row even after
        // the attack has finished.
        Assert.Equal((null, row), (plain.CurrentAttackData, slotted.CurrentAttackData));
        Assert.Equal((AnimationState.attack0, 1), (slotted.AnimationState, slotted.CurrentSlot?.CurrentCD));
    }

    private static AttackData Blows(params string[] boxes) =>
        new() { propType = PropType.DamageBox, segments = boxes, CDMax = 2 };

    private sealed class PlainAttacks : AttackController
    {
        public int TimesOver { get; private set; }

        public void Fill(string[] ids, bool keepEmptySlots) => BuildSlots(ids, keepEmptySlots);

        public override void Attack()
        {
            // Takes control so that a test can see Reset give it back.
            forceControl = true;
            // Needs a current slot with data; an empty one fails the assertion here rather than
            // somewhere in the launch.
            DoAttack(Assert.IsType<AttackData>(CurrentAttackData), null, default);
        }

        public override void AttackOver() => TimesOver++;

        /// <summary>
        /// Measures the delay in the character's own time, which the tests with a changed time
        /// scale depend on.
        /// </summary>
        protected override Wait SegmentDelay(float delayTime) => OwnSeconds(delayTime);
    }
}
