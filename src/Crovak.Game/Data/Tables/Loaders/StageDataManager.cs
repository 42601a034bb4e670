/// <summary>Loads the table of <see cref="StageData"/> rows.</summary>
public sealed class StageDataManager : TableLoader<StageData>;
