/// <summary>One kind of monster.</summary>
public sealed class MonsterData : NorvGameObject
{
    public string name = "";
    public string describe = "";
    public int count;

    /// <summary>Seconds between two spawns.</summary>
    public float bornGap;

    public CharacterType selfType;
    public float speedforward;
    public float speedback;
    public float speedwalk;

    /// <summary>How near the player it turns to its warning behaviour.</summary>
    public float warningDistance;

    public float speedwarning;
    public string warningAnim = "";

    /// <summary>The ranges of the first attack, the second and the grab.</summary>
    public float[] attackDistance = [];

    public string resourceFileName = "";
    public string attackId1 = "";
    public float Probability1;
    public string attackId2 = "";
    public float Probability2;

    /// <summary>The grab, which is taken when neither attack is drawn.</summary>
    public string specialAttackId = "";

    public float Probability3;

    /// <summary>The taps that break the grab.</summary>
    public int clickCondition;

    public string headHit = "";
    public string bodyHit = "";
    public string legHit = "";
    public DeathType deathType;
    public float Mass;
    public string DeathSpecialEffect = "";
    public string[] deathTone = [];

    /// <summary>The sound of its entrance; "-1" for none.</summary>
    public string comein = "";

    public MonsterData() { }

    public MonsterData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        name = cells.Text();
        describe = cells.Text();
        count = cells.Int();
        bornGap = cells.Float();
        selfType = cells.Member<CharacterType>();
        speedforward = cells.Float();
        speedback = cells.Float();
        speedwalk = cells.Float();
        warningDistance = cells.Float();
        speedwarning = cells.Float();
        warningAnim = cells.Text();
        attackDistance = cells.Floats();
        resourceFileName = cells.Text();
        attackId1 = cells.Text();
        Probability1 = cells.Float();
        attackId2 = cells.Text();
        Probability2 = cells.Float();
        specialAttackId = cells.Text();
        Probability3 = cells.Float();
        clickCondition = cells.Int();
        headHit = cells.Text();
        bodyHit = cells.Text();
        legHit = cells.Text();
        deathType = cells.Member<DeathType>();
        Mass = cells.Float();
        DeathSpecialEffect = cells.Text();
        deathTone = cells.Texts();
        comein = cells.Text();
    }
}
