/// <summary>Whom an attack hits, as seen from the attacker.</summary>
[Flags]
public enum AttackTeamType
{
    ToSelf = 1,
    ToAllTeammate = 2,
    ToAllOpponent = 4,
}
