/// <summary>Loads the table of <see cref="EquipData"/> rows.</summary>
public sealed class EquipDataManager : TableLoader<EquipData>;
