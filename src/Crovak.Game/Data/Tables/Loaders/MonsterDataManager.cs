/// <summary>Loads the table of <see cref="MonsterData"/> rows.</summary>
public sealed class MonsterDataManager : TableLoader<MonsterData>;
