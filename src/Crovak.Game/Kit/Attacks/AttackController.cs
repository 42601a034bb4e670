namespace NorvGame.FrayKit;

/// <summary>What the gunner's and the enemies' attacks share: filling the slots, launching, and cooling down.</summary>
public abstract class AttackController : Attacks_Customized
{
    protected Vector2 targetPosition;
    protected Character? target;
    protected Character? previousTarget;
    protected bool wantsAttack;

    /// <summary>Keeps it the active movement until the attack is finished.</summary>
    protected bool forceControl;

    private readonly DamageBoxInfo damageBoxInfo = new();
    private readonly ProjectileInfo projectileInfo = new();

    /// <summary>The seconds by which a frame shortens a cool-down, before the character's own time scale.</summary>
    protected virtual float CoolDownFrameTime => Run.Time.Delta;

    /// <summary>Whether the character is in a movement in which it recovers.</summary>
    protected virtual bool CoolsDown =>
        character.CurrentMovement is GroundMovement or IdleMovement or DodgeMovement or StandUpMovement;

    /// <summary>Forgets the last life's attack. The slots stay, each with a full cool-down.</summary>
    public override void Reset()
    {
        base.Reset();
        (AttackCount, RollState, wantsAttack, forceControl) = (0, RollState.NONE, false, false);
        (target, previousTarget, targetPosition) = (null, null, Vector2.Zero);
        ResetAllCD();
    }

    public override bool WantsAttack() => wantsAttack;

    public override bool ForceMaintainControl() => forceControl;

    public void ResetAllCD()
    {
        foreach (var slot in AttackList)
        {
            slot?.CurrentCD = slot.attackData.CDMax;
        }
    }

    /// <summary>Counts the cool-downs down; each stops just below 0.</summary>
    public override void RunCD()
    {
        if (!CoolsDown)
        {
            return;
        }

        foreach (var slot in AttackList)
        {
            if (slot is { CurrentCD: >= 0 })
            {
                slot.CurrentCD -= CoolDownFrameTime * character.TimeScale;
                OnCooledDownOneFrame();
            }
        }
    }

    /// <summary>Launches a row's segments. Those without a delay are out when this returns.</summary>
    public void DoAttack(AttackData attackData, Character? target, Vector2 targetPosition)
    {
        DoAttack(attackData);
        AttackCount++;
        OnLaunching(attackData);
        if (attackData.propType == PropType.Projectile)
        {
            StartRoutine(LaunchProjectile(attackData.segments, target, targetPosition, attackData.Id));
        }
        else if (attackData.propType == PropType.DamageBox)
        {
            StartRoutine(LaunchDamageBox(attackData.segments, attackData.Id));
        }

        OnLaunchStarted();
    }

    public override void FinishAttackWithoutResetCD()
    {
        if (CurrentSlot is { CurrentCD: < 0 } slot)
        {
            slot.CurrentCD = slot.attackData.CDMax;
        }

        StopAllRoutines();
        EndAttack();
    }

    public override IEnumerator<Wait> LaunchDamageBox(string[] segments, string attackDataId)
    {
        foreach (string id in segments)
        {
            if (!GameData.Instance.damageBoxDataDictionary.TryGetValue(id, out var row))
            {
                yield break;
            }

            if (row.delayTime > 0)
            {
                yield return SegmentDelay(row.delayTime);
            }

            if (!BeginSegment(row.parentShift, row.parentShiftTime))
            {
                yield break;
            }

            damageBoxInfo.Clear();
            damageBoxInfo.AttackId = attackDataId;
            DamageBox_Warrior.CreateDamageBox(row, character, damageBoxInfo);
        }

        OnLaunchEnded(PropType.DamageBox);
    }

    public override IEnumerator<Wait> LaunchProjectile(
        string[] segmentArray, Character? target, Vector2 targetPosition, string attackDataId)
    {
        for (int i = 0; i < segmentArray.Length; i++)
        {
            if (!GameData.Instance.projectileDataDictionary.TryGetValue(segmentArray[i], out var row))
            {
                yield break;
            }

            if (row.delayTime > 0)
            {
                yield return SegmentDelay(row.delayTime);
            }

            if (!BeginSegment(row.parentShift, row.parentShiftTime))
            {
                yield break;
            }

            projectileInfo.Clear();
            (projectileInfo.AttackId, projectileInfo.orderInTeam) =
                (attackDataId, new int2(i + 1, segmentArray.Length));
            (projectileInfo.target, projectileInfo.targetPosition) = (target, targetPosition);
            Release(row, projectileInfo);
        }

        OnLaunchEnded(PropType.Projectile);
    }

    /// <summary>
    /// Makes a slot for each row of the attack table. A passive one is launched instead, and takes none.
    /// </summary>
    /// <param name="attackIds">The rows, in the order of their slots.</param>
    /// <param name="keepEmptySlots">Whether an id that the table lacks leaves an empty slot, or none at all.</param>
    protected void BuildSlots(IEnumerable<string> attackIds, bool keepEmptySlots)
    {
        AttackList.Clear();
        foreach (string id in attackIds)
        {
            switch (GameData.Instance.attackDataDictionary.GetValueOrDefault(id))
            {
                case { attackType: AttackType.PassiveAttack } passive:
                    DoAttack(passive, character, character.Owner.Position);
                    break;
                case { } row:
                    AttackList.Add(new Attack(row, row.startActive ? row.CDMax : 0));
                    break;
                case null when keepEmptySlots:
                    AttackList.Add(null);
                    break;
            }
        }
    }

    /// <summary>Lets go of the character, and lets its aiming bones swing back.</summary>
    protected void EndAttack()
    {
        (wantsAttack, isAttacking, forceControl, RollState) = (false, false, false, RollState.NONE);
        character.SkeletonController.FollowRotator?.ReturnInitRotation();
    }

    /// <summary>The wait before a segment that has a delay.</summary>
    protected virtual Wait SegmentDelay(float delayTime) => Yielders.GetWaitForSeconds(delayTime * character.TimeScale);

    /// <summary>A wait in the character's own time. While that stands still, the wait does not begin.</summary>
    protected Wait OwnSeconds(float seconds) => character.TimeScale > 0
        ? Yielders.GetWaitForSeconds(seconds / character.TimeScale)
        : Wait.For(StartRoutine(AfterStandstill(seconds)));

    /// <summary>Runs before the first segment of a launch.</summary>
    protected virtual void OnLaunching(AttackData attackData) { }

    /// <summary>Runs when a launch has come to its first delay, or else after its end.</summary>
    protected virtual void OnLaunchStarted() => OnBeforeAttackRoll();

    /// <summary>Runs after the last segment of a launch.</summary>
    protected virtual void OnLaunchEnded(PropType kind) => OnAfterAttackRoll();

    protected virtual void OnCooledDownOneFrame() { }

    /// <summary>Says where a projectile starts, and creates it.</summary>
    protected virtual void Release(ProjectileData row, ProjectileInfo info)
    {
        var hand = character.PointController.GetPoint(Projectile_Evo.LaunchPoint).Position;
        info.basePosition = hand == Vector2.Zero ? character.Owner.Position : hand;
        Projectile_Evo.CreateProjectile(row, character, info, null);
    }

    /// <summary>Takes the step that goes with a segment; false when the character has died meanwhile.</summary>
    private bool BeginSegment(float parentShift, float parentShiftTime)
    {
        if (character.CurrentMovement is DeathMovement)
        {
            StopAllRoutines();
            return false;
        }

        if (parentShift > 0)
        {
            character.PushCharacter(parentShift, parentShiftTime, character.FacingDirection);
        }

        return true;
    }

    private IEnumerator<Wait> AfterStandstill(float seconds)
    {
        while (character.TimeScale <= 0)
        {
            yield return Wait.NextFrame;
        }

        yield return OwnSeconds(seconds);
    }
}
