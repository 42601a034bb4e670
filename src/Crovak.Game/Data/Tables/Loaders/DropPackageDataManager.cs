/// <summary>Loads the table of <see cref="DropPackageData"/> rows.</summary>
public sealed class DropPackageDataManager : TableLoader<DropPackageData>;
