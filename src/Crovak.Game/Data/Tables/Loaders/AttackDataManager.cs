/// <summary>Loads the table of <see cref="AttackData"/> rows.</summary>
public sealed class AttackDataManager : TableLoader<AttackData>;
