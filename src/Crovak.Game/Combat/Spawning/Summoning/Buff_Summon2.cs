/// <summary>Calls four units to its side's edge of the field, a second apart.</summary>
public sealed class Buff_Summon2 : SummoningBuff
{
    private const float GapSeconds = 1;

    private static readonly string[] Childs = ["10302", "10502", "10302", "10502"];

    public override void Init(BuffInfo buffInfo, Character causer, Character goal)
    {
        base.Init(buffInfo, causer, goal);
        StartRoutine(SummonAll());
    }

    private IEnumerator<Wait> SummonAll()
    {
        foreach (string npcId in Childs)
        {
            Summon(npcId, null);
            yield return Yielders.GetWaitForSeconds(GapSeconds);
        }
    }
}
