/// <summary>Loads the table of <see cref="ProjectileData"/> rows.</summary>
public sealed class ProjectileDataManager : TableLoader<ProjectileData>;
