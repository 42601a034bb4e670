/// <summary>One entry of the drop pack that the first five characters of its id name.</summary>
public sealed class DropPackageData : NorvGameObject
{
    public GameCashType cashType;

    /// <summary>The amount given.</summary>
    public int currency;

    /// <summary>The entry's probability within its pack, as a fraction of 1.</summary>
    public float chance;

    public DropPackageData() { }

    public DropPackageData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        cashType = cells.Member<GameCashType>();
        currency = cells.Int();
        chance = cells.Float();
    }
}
