/// <summary>Lasts until its bearer's next attack.</summary>
public sealed class Buff_FirstAttackAward : Buff
{
    private int initAttackCount;

    /// <summary>The damage of that attack, which is as it would have been.</summary>
    public float CalculateDamageChange(float damage) => damage;

    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        initAttackCount = goal.Attacks?.AttackCount ?? 0;
        StopAllRoutines();
    }

    public override void DoLateUpdate()
    {
        if (character_goal.Attacks?.AttackCount > initAttackCount)
        {
            Discard();
        }
    }
}
