/// <summary>One entry of a drop pack, made from the <see cref="DropPackageData"/> row of the same id.</summary>
public sealed class DropItem
{
    public string id = "";
    public GameCashType cashType;

    /// <summary>The amount given.</summary>
    public int currency;

    public float chance;
}
