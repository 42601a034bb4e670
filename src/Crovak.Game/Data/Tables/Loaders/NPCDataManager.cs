/// <summary>Loads the table of <see cref="NPCData"/> rows.</summary>
public sealed class NPCDataManager : TableLoader<NPCData>;
