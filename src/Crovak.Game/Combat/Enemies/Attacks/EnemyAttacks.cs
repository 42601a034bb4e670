namespace NorvGame.FrayKit;

/// <summary>What the enemies' attack controllers share: three slots from the monster row, the last a grab.</summary>
public abstract class EnemyAttacks : AttackController
{
    public const int FirstSlot = 0;
    public const int SecondSlot = 1;
    public const int GrabSlot = 2;

    /// <summary>Whether any of its attacks has cooled down.</summary>
    public bool HasReadySlot => AttackList.Exists(static slot => slot is { CurrentCD: <= 0 });

    /// <summary>How many more chances to dodge it has against its target.</summary>
    public int triggerTimeRemain { get; protected set; }

    protected AIData aiData { get; private set; } = new();

    protected bool IsGrabbing => CurrentAttack == GrabSlot;

    /// <summary>Whether there is an attack in a slot.</summary>
    public bool HasSlot(int index) => index < AttackList.Count && AttackList[index] is not null;

    public override Movement Init(Character character)
    {
        var monster = (Monster)character;
        Reset();
        aiData = monster.AIRow ?? new();
        ResetDodgeTriggerTimes();
        BuildSlots([monster.Row.attackId1, monster.Row.attackId2, monster.Row.specialAttackId], keepEmptySlots: true);
        return base.Init(character);
    }

    public override void Reset()
    {
        base.Reset();
        (triggerTimeRemain, CurrentAttack) = (0, FirstSlot);
    }

    public void ResetDodgeTriggerTimes() => triggerTimeRemain = aiData.triggerTimes;

    /// <summary>A grab never asks for control: it is the AI's decision that hands it over.</summary>
    public override bool WantsAttack() => wantsAttack && !IsGrabbing;

    public override void GainingControl()
    {
        if (target != previousTarget)
        {
            ResetDodgeTriggerTimes();
            previousTarget = target;
        }
    }

    public override bool DoMove()
    {
        if (character.Blood == 0)
        {
            FinishOneAfterRoll();
        }

        return true;
    }

    /// <summary>Sets an attack going, and for the grab seizes the gunner. An empty slot does nothing.</summary>
    public sealed override void PrepareAttackData(Character target, int attackIndex)
    {
        if (!HasSlot(attackIndex))
        {
            return;
        }

        (previousTarget, this.target, targetPosition) = (this.target, target, target.Owner.Position);
        (CurrentAttack, wantsAttack, forceControl) = (attackIndex, true, true);
        if (IsGrabbing && CrovakGameData.Instance.MainPlayer is { } gunner)
        {
            Seize(gunner);
        }

        OnPrepared(target);
    }

    /// <summary>The controller's own part of <see cref="PrepareAttackData(Character, int)"/>.</summary>
    protected abstract void OnPrepared(Character target);

    /// <summary>The animation state that a table's cell names.</summary>
    protected static AnimationState Named(string? name) =>
        name is null ? AnimationState.IDLE0 : Enum.Parse<AnimationState>(name);

    /// <summary>Launches the current slot in place of any launch that is under way, and looks at the target.</summary>
    protected void Strike()
    {
        if (CurrentSlot is not { } slot || target is null)
        {
            return;
        }

        StopAllRoutines();
        DoAttack(slot.attackData, target, targetPosition);
        character.SkeletonController.FollowRotator?.FaceTarget(
            character.PointController.GetPoint("AimStartPoint").Position,
            target.PointController.Aim);
    }

    private void Seize(Player gunner)
    {
        if (gunner.IsIn(gunner.AmmoMovement))
        {
            gunner.AmmoMovement.BreakControl();
        }

        if (gunner.IsIn(gunner.SwitchGunMovement))
        {
            gunner.SwitchGunMovement.BreakControl();
        }

        gunner.StruggleMovement?.StruggleMonster = (Monster)character;
        gunner.Attacks?.FinishOneAfterRoll();
        gunner.NextMovement = gunner.StruggleMovement;
    }
}
