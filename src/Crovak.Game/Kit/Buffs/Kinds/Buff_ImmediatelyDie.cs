/// <summary>Kills its bearer outright, with the row's value as the chance.</summary>
public sealed class Buff_ImmediatelyDie : Buff
{
    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        if (Run.Random.Chance(buffData.value))
        {
            goal.SetBlood(0, showText: true);
            goal.CharacterHurtBox.Damage();
        }
    }
}
