namespace Crovak.Combat;

/// <summary>A buff that calls others to its bearer's side.</summary>
public abstract class SummoningBuff : Buff
{
    /// <summary>A summoned unit's id begins with that of its monster row.</summary>
    private const int MonsterIdLength = 3;

    protected void Summon(string npcId, BornConfig? bornConfig)
    {
        var tables = GameData.Instance;
        var data = GameDataUtil.MonsterData2CharacterData(tables.monsterDataDictionary[npcId[..MonsterIdLength]]);
        data.npcData = tables.nPCDataDictionary[npcId];
        CharacterLoader.Instance.GenerateOneUnit(data, character_goal.TeamType, bornConfig);
    }
}
