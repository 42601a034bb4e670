namespace Crovak.Kit;

/// <summary>
/// What being dazed and being frozen share: an attack is broken off, and is over when the last stun ends.
/// </summary>
public abstract class StunBuff : Buff
{
    /// <summary>The movement that holds the bearer meanwhile; only the gunner has one.</summary>
    protected abstract Movement? Stunned { get; }

    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        goal.NextMovement = Stunned;
        goal.Attacks?.StopAllRoutines();
        goal.AnimationBridge?.StopAllCoroutine();
    }

    public override void OnRemove()
    {
        if (character_goal.Attacks is { } attacks
            && !character_goal.BuffList.Exists(other => other is StunBuff && other != this))
        {
            attacks.AddCD(Run.Time.Delta);
            attacks.FinishAttackWithoutResetCD();
        }
    }
}
