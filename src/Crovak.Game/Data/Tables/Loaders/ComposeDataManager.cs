/// <summary>Loads the table of <see cref="ComposeData"/> rows.</summary>
public sealed class ComposeDataManager : TableLoader<ComposeData>;
