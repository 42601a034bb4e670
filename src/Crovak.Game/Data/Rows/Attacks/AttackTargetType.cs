/// <summary>What an attack is meant for.</summary>
[Flags]
public enum AttackTargetType
{
    ToGround = 1,
    ToSky = 2,
    ToBuilding = 4,
}
