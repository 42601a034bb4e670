/// <summary>Offers a damage that grows with the distance from where the causer was born.</summary>
public sealed class Buff_FinalDamageChange_Distance : Buff
{
    private const float damageFactor = 0.1f;

    /// <summary>The character that was asked about last.</summary>
    public Character? BeHurtCharacter { get; private set; }

    public float CalculateDamage(Character beHurtCharacter, float damage)
    {
        BeHurtCharacter = beHurtCharacter;
        return Vector2.Distance(character_causer.BornPosition, beHurtCharacter.Owner.Position) * damage * damageFactor;
    }
}
