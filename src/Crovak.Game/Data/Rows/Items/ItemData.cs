/// <summary>One kind of item.</summary>
public sealed class ItemData : NorvGameObject
{
    public ItemType Type;
    public string Name = "";
    public string Description = "";
    public bool CanUse;
    public ItemEffectType Effect;
    public float EffectCount;
    public bool CanCompound;

    /// <summary>The item that this one composes into.</summary>
    public string CompoundId = "";

    public bool CanOverly;
    public int OverlyLine;

    public ItemData() { }

    public ItemData(string line)
    {
        // The reads consume the line from left to right, so a new column needs its read at the
        // matching place.
        var cells = new TableCells(line);
        Id = cells.Text();
        Type = cells.Member<ItemType>();
        Name = cells.Text();
        Description = cells.Text();
        CanUse = cells.Flag();
        Effect = cells.Member<ItemEffectType>();
        EffectCount = cells.Float();
        CanCompound = cells.Flag();
        // Read even when CanCompound is false: without this read, CanOverly would take the id's
        // cell and OverlyLine the flag's.
        CompoundId = cells.Text();
        CanOverly = cells.Flag();
        OverlyLine = cells.Int();
    }
}
