/// <summary>The lane in which a combatant moves.</summary>
public enum CharacterType
{
    Ground = 1,
    Sky = 2,
    Ceiling = 3,
}
