/// <summary>One tunable constant under a numeric key.</summary>
public sealed class GlobalData : NorvGameObject
{
    public float value;

    public GlobalData() { }

    public GlobalData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        value = cells.Float();
    }
}
