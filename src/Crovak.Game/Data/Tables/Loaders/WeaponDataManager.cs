/// <summary>Loads the table of <see cref="WeaponData"/> rows.</summary>
public sealed class WeaponDataManager : TableLoader<WeaponData>;
