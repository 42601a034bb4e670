namespace NorvGame;

/// <summary>Where the game server is, and who calls it.</summary>
public sealed class NetworkConfig
{
    public string appId = "";
    public string appKey = "";
    public SocialNetworkType socialNetworkType;
    public string userId = "";
    public string userName = "";

    /// <summary>"host:port".</summary>
    public string serverAddress = "";

    /// <summary>The token of every heartbeat.</summary>
    public string uuid = "";

    /// <summary>Seconds between two heartbeats; 0 or less for none.</summary>
    public int heatBeatInterval = 30;
}
