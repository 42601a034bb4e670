/// <summary>Loads the table of <see cref="ItemData"/> rows.</summary>
public sealed class ItemDataManager : TableLoader<ItemData>;
