/// <summary>Loads the table of <see cref="BuffData"/> rows.</summary>
public sealed class BuffDataManager : TableLoader<BuffData>;
