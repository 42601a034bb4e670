namespace NorvGame;

/// <summary>The identifiers that the advert, analytics and leaderboard services know the game by.</summary>
public sealed class PluginManagerConfig
{
    public string appId = "";
    public string bannerId = "";
    public string interstitialId = "";
    public string rewardVideoId = "";
    public string[] testDeviceArray = [];
    public string adServiceId = "";
    public string analyticsAppKey = "";
    public string analyticsChannel = "";
    public string androidLeaderBoardKey = "";
    public string iosLeaderBoardKey = "";
    public string mediationPublisherId = "";
    public bool showMediationTestSuite;

    /// <summary>Where the settings dialog's feedback goes.</summary>
    public string developerEmail = "";
}
