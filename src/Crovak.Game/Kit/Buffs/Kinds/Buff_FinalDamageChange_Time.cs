/// <summary>Counts how long it has been borne. The damage that it offers is unchanged.</summary>
public sealed class Buff_FinalDamageChange_Time : Buff
{
    public float accumulatedTime { get; private set; }

    public float CalculateDamage(Character beHurtCharacter, float damage) => damage;

    public override void DoLateUpdate() => accumulatedTime += Run.Time.Delta;
}
