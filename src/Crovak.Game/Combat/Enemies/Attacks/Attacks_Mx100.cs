namespace NorvGame.FrayKit;

/// <summary>The first enemy controller: a wind-up, then as many launches as the row says, a cool-down apart.</summary>
public sealed class Attacks_Mx100 : EnemyAttacks
{
    /// <summary>Makes a wait at a time scale of 0 last until the change of scale times it anew.</summary>
    private const float LeastTimeScale = 1e-12f;

    public override AnimationState AnimationState => RollState switch
    {
        RollState.AFTER_ATTACK when IsGrabbing => AnimationState.melee0,
        RollState.NONE => AnimationState.IDLE0,
        _ when character.SkeletonController.LegLosed => AnimationState.climb_attack,
        RollState.BEFORE_ATTACK => Named(Row?.beforeRollAnim),
        _ => Named(Row?.animation),
    };

    protected override float CoolDownFrameTime => Run.Time.RealDelta;

    private AttackData? Row => CurrentSlot?.attackData;

    private float WindUpSeconds => Row is { beforeRollTimes: > 0 } row && character.AnimationBridge is { } bridge
        ? bridge.GetDurationByName(row.beforeRollAnim) * row.beforeRollTimes
        : 0;

    public override Movement Init(Character character)
    {
        character.DeadEvent += OnDead;
        character.BornEvent += OnBorn;
        return base.Init(character);
    }

    public override void Reset()
    {
        base.Reset();
        currentAfterRollCount = 0;
        CancelCall(OnAfterAttackRoll);
    }

    public override void Attack() => OnBeforeAttackRoll();

    /// <summary>Begins the wind-up.</summary>
    public override void OnBeforeAttackRoll()
    {
        base.OnBeforeAttackRoll();
        if (Row is { beforeRollTimes: > 0 })
        {
            GoOnAfter(WindUpSeconds);
        }
        else
        {
            OnAfterAttackRoll();
        }
    }

    /// <summary>Makes the next launch, or ends the attack when none is left.</summary>
    public override void OnAfterAttackRoll()
    {
        // A grab has launches enough to outlast any gunner.
        if (currentAfterRollCount <= 0 || (IsGrabbing && target is { IsDead: true }))
        {
            FinishWholeAttack();
            return;
        }

        base.OnAfterAttackRoll();
        currentAfterRollCount--;
        Strike();
    }

    /// <summary>Ends the attack, unless launches are still to come.</summary>
    public override void FinishOneAfterRoll()
    {
        if (currentAfterRollCount <= 0)
        {
            EndAttack();
            character.NextMovement = character is { SkeletonController.LegLosed: true, GroundMovement: { } crawl }
                ? crawl
                : character.IdleMovement;
        }
    }

    public void OnBorn(object? sender)
    {
        // One that was taken off the field alive still listens.
        OnDead(sender);
        character.TimeScaleChangeEvent += OnTimeScaleChanged;
    }

    public void OnDead(object? sender) => character.TimeScaleChangeEvent -= OnTimeScaleChanged;

    /// <summary>Starts the running phase's wait again, at the new time scale.</summary>
    public void OnTimeScaleChanged(object? sender, TimeScaleChangeEventArgs args)
    {
        try
        {
            CancelCall(OnAfterAttackRoll);
            if (RollState != RollState.NONE)
            {
                GoOnAfter(RollState == RollState.BEFORE_ATTACK ? WindUpSeconds : Row?.CDMax ?? 0);
            }
        }
        catch (Exception error)
        {
            throw new InvalidOperationException($"{character.Owner.Name}   {error.Message}", error);
        }
    }

    protected override void OnPrepared(Character target)
    {
        afterRollCount = currentAfterRollCount = Row?.afterRollTimes ?? 0;

        // It turns first, since a launch without a delay goes the way that it faces.
        character.Face(target);
        if (!IsAttacking)
        {
            Attack();
        }
    }

    protected override Wait SegmentDelay(float seconds) => OwnSeconds(seconds);

    // The phases run around the launch, which leaves them alone.
    protected override void OnLaunchStarted() { }

    /// <summary>After its last missile it waits for the clip to end the attack.</summary>
    protected override void OnLaunchEnded(PropType kind)
    {
        if (Row is { } row && (kind == PropType.DamageBox || currentAfterRollCount > 0))
        {
            GoOnAfter(row.CDMax);
        }
    }

    private void GoOnAfter(float ownSeconds) =>
        CallAfter(ownSeconds / (character.TimeScale + LeastTimeScale), OnAfterAttackRoll, Overlap.Allow);
}
