/// <summary>After the row's value in seconds, adds that value to its bearer's speed. It does not end by time.</summary>
public sealed class Buff_Rush : Buff
{
    private const string AwardRow = "key";

    private bool buffEffect;

    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        StopAllRoutines();
        StartRoutine(SpeedUp());
    }

    public override void OnRemove()
    {
        if (buffEffect)
        {
            character_goal.CharacterData.speedforward -= buffData.value;
        }
    }

    private IEnumerator<Wait> SpeedUp()
    {
        yield return Yielders.GetWaitForSeconds(buffData.value);
        character_goal.CharacterData.speedforward += buffData.value;
        buffEffect = true;
        var award = new BuffInfo(GameData.Instance.buffDataDictionary[AwardRow]);
        Owner.Add<Buff_FirstAttackAward>().Init(award, character_goal, character_goal);
    }
}
