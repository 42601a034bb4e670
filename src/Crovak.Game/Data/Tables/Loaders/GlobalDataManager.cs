/// <summary>Loads the table of <see cref="GlobalData"/> rows.</summary>
public sealed class GlobalDataManager : TableLoader<GlobalData>;
