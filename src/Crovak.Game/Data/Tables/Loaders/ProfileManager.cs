/// <summary>Loads the table of <see cref="Profile"/> rows.</summary>
public sealed class ProfileManager : TableLoader<Profile>;
