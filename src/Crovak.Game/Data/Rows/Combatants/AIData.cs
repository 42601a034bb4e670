/// <summary>How an enemy dodges after its attacks.</summary>
public sealed class AIData : NorvGameObject
{
    /// <summary>How many chances to dodge it has.</summary>
    public int triggerTimes;

    /// <summary>The chance of a dodge, in percent.</summary>
    public float triggerChance;

    public bool forward;
    public float dodgeDistancemin;
    public float dodgeDistancemax;
    public string animationName = "";

    public AIData() { }

    public AIData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        triggerTimes = cells.Int();
        triggerChance = cells.Float();
        forward = cells.Flag();
        dodgeDistancemin = cells.Float();
        dodgeDistancemax = cells.Float();
        animationName = cells.Text();
    }
}
