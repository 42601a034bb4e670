/// <summary>Opens the seven-day sign-in.</summary>
public sealed class SignContext() : BaseContext(new UIType("View/HomeScene/Signin"));
