/// <summary>Loads the table of <see cref="ItemRecordData"/> rows.</summary>
public sealed class ItemRecordDataManager : TableLoader<ItemRecordData>;
