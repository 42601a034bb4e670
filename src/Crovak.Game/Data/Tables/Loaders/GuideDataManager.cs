/// <summary>Loads the table of <see cref="GuideData"/> rows.</summary>
public sealed class GuideDataManager : TableLoader<GuideData>;
