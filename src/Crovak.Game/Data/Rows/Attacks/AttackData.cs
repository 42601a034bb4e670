/// <summary>One attack.</summary>
public sealed class AttackData : NorvGameObject
{
    public AttackType attackType;
    public string name = "";
    public string description = "";
    public string skillDescription = "";
    public PropType propType;
    public int length;

    /// <summary>The damage boxes or projectiles that it launches, in order.</summary>
    public string[] segments = [];

    /// <summary>Repetitions of the wind-up.</summary>
    public int beforeRollTimes;

    public string beforeRollAnim = "";

    /// <summary>Repetitions of the attack proper.</summary>
    public int afterRollTimes;

    public string animation = "";

    /// <summary>Whether it is ready when the fight starts.</summary>
    public bool startActive;

    /// <summary>The cool-down in seconds.</summary>
    public float CDMax;

    public bool isActive;
    public AttackTargetType targetType;
    public int damageAddedValue;

    public AttackData() { }

    public AttackData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        attackType = cells.Member<AttackType>();
        name = cells.Text();
        description = cells.Text();
        skillDescription = cells.Text();
        propType = cells.Member<PropType>();
        length = cells.Int();
        segments = cells.Texts();
        beforeRollTimes = cells.Int();
        beforeRollAnim = cells.Text();
        afterRollTimes = cells.Int();
        animation = cells.Text();
        startActive = cells.Flag();
        CDMax = cells.Float();
        isActive = cells.Flag();
        targetType = cells.Member<AttackTargetType>();
        damageAddedValue = cells.Int();
    }
}
