namespace NorvGame;

/// <summary>Where a sign-in with a platform's account would go. The desktop has no such account, so it never answers.</summary>
public sealed class SocialNetworkManager
{
    public void PlatformLogin(SocialNetworkType type, Action<bool> signedIn) { }
}
