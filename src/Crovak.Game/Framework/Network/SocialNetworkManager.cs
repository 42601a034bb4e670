namespace NorvGame;

/// <summary>The place for a sign-in with a platform's account. The desktop has none, so it never answers.</summary>
public sealed class SocialNetworkManager
{
    public void PlatformLogin(SocialNetworkType type, Action<bool> signedIn) { }
}
