/// <summary>Loads the table of <see cref="AIData"/> rows.</summary>
public sealed class AIDataManager : TableLoader<AIData>;
