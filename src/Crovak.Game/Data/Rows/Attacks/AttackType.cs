/// <summary>The kind of an attack.</summary>
public enum AttackType
{
    NormalAttack,
    Skill,
    PassiveAttack,
    GroundSlideable,
    GroundNoSlideable,
    GroundAndSkyNoSlideable,
}
