/// <summary>Loads the table of <see cref="SignInData"/> rows.</summary>
public sealed class SignInDataManager : TableLoader<SignInData>;
