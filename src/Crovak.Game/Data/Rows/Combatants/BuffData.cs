/// <summary>One buff.</summary>
public sealed class BuffData : NorvGameObject
{
    public BuffType buffType;
    public float value;
    public float duration;

    /// <summary>Seconds between two ticks.</summary>
    public float interval;

    public string effectResourcePath = "";

    public BuffData() { }

    public BuffData(string line)
    {
        // Each read takes the next cell, so the order here is the column order; value, duration
        // and interval are all floats, and swapping two would compile yet load wrong numbers.
        var cells = new TableCells(line);
        Id = cells.Text();
        buffType = cells.Member<BuffType>();
        value = cells.Float();
        duration = cells.Float();
        interval = cells.Float();
        effectResourcePath = cells.Text();
    }
}
