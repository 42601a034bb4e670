namespace NorvGame;

/// <summary>The kind of account with which a player signs in.</summary>
public enum SocialNetworkType
{
    AndroidGameService,
    AppleGameService,
    SocialSiteAccount,
}
