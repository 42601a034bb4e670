/// <summary>The standing AI: it never moves, and attacks a gunner within the range of its first attack.</summary>
public sealed class AI_Mx107 : EnemyAI
{
    protected override bool IsAlert() => monster.IsIn(monster.IdleMovement);

    protected override bool Reach(Player gunner, float distance) =>
        distance < Row.attackDistance[EnemyAttacks.FirstSlot];

    protected override Movement? Approach(Player gunner) => monster.IdleMovement;

    // Unlike the walking AI's, its probabilities do not add up: each is a threshold for the same draw.
    protected override bool FallsOnSecondAttack(float draw) => draw < Row.Probability2;
}
