namespace NorvGame.FrayKit;

/// <summary>The second enemy controller: one launch that its clip ends, and then perhaps a dodge.</summary>
/// <remarks>Its grab strikes again after every cool-down, for as long as the gunner struggles.</remarks>
public sealed class Attacks_Mx110 : EnemyAttacks
{
    private const int Percent = 100;

    public override AnimationState AnimationState =>
        IsGrabbing ? AnimationState.melee0 : Named(CurrentSlot?.attackData.animation);

    private static bool GunnerStruggles => CrovakGameData.Instance.MainPlayer is { } gunner
        && (gunner.IsIn(gunner.StruggleMovement) || gunner.IsRequested(gunner.StruggleMovement));

    public override void Attack() => Strike();

    public override bool DoMove()
    {
        if (IsGrabbing && CurrentSlot is { } grab)
        {
            Hold(grab);
        }

        return base.DoMove();
    }

    public override void FinishOneAfterRoll()
    {
        EndAttack();
        FinishAttackJudge(resetCD: true);
    }

    /// <summary>Chooses between dodging and standing after an attack, and answers whether it dodges.</summary>
    public bool FinishAttackJudge(bool resetCD)
    {
        if (resetCD && CurrentSlot is { } slot)
        {
            slot.CurrentCD = slot.attackData.CDMax;
        }

        bool dodges = false;
        if (triggerTimeRemain > 0)
        {
            triggerTimeRemain--;
            dodges = Run.Random.Below(0, Percent) < aiData.triggerChance;
        }

        character.NextMovement = dodges ? character.DodgeMovement : character.IdleMovement;
        return dodges;
    }

    protected override void OnPrepared(Character target)
    {
        if (!IsGrabbing && !IsAttacking)
        {
            Attack();
        }
    }

    private void Hold(Attack grab)
    {
        if (!GunnerStruggles && !character.IsDead)
        {
            FinishOneAfterRoll();
        }
        else if (grab.CurrentCD > 0)
        {
            grab.CurrentCD -= Run.Time.RealDelta * character.TimeScale;
        }
        else
        {
            grab.CurrentCD = grab.attackData.CDMax;
            Attack();
        }
    }
}
