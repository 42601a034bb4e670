/// <summary>Describes one combatant to the kit. Most fields mirror those of <see cref="MonsterData"/>.</summary>
public sealed class CharacterData
{
    public MonsterData? monsterData;
    public NPCData? npcData;
    public float attackValue;
    public float defenceValue;
    public float hpValue;

    /// <summary>At level 0 the three values above are used as they stand.</summary>
    public int level;

    public string Id = "";
    public string name = "";
    public string describe = "";
    public int count;
    public float bornGap;
    public CharacterType selfType;
    public float speedforward;
    public float speedback;
    public float warningDistance;
    public float speedwarning;
    public string warningAnim = "";
    public float[] attackDistance1 = [];
    public string resourceFileName = "";
    public string attackId1 = "";
    public string attackId2 = "";
    public int clickCondition;
    public string headHit = "";
    public string bodyHit = "";
    public string legHit = "";
    public DeathType deathType;
    public float Mass;
    public string DeathSpecialEffect = "";
    public string[] deathTone = [];

    internal CharacterData ShallowCopy() => (CharacterData)MemberwiseClone();
}
