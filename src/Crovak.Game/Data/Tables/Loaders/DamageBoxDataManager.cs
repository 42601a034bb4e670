/// <summary>Loads the table of <see cref="DamageBoxData"/> rows.</summary>
public sealed class DamageBoxDataManager : TableLoader<DamageBoxData>;
