namespace NorvGame;

/// <summary>The screens' one way to adverts and analytics. Until it has started, it does nothing.</summary>
public sealed class PluginManager : Component
{
    private AdsManager? adsManager;

    public static PluginManager Instance => Run.Current.Singles.Get<PluginManager>();

    /// <summary>Whether interstitials and the banner are switched off for good.</summary>
    public bool AdsDisable => adsManager?.AdsDisable ?? false;

    public void RequestInterstitial(AdsPosition position) => adsManager?.RequestInterstitial(position);

    /// <summary>Shows a rewarded advert; <paramref name="watched"/> runs only if it is watched to its end.</summary>
    public void ShowRewardAds(Action? watched) => adsManager?.ShowRewardAds(watched);

    /// <param name="top">Not used: the remote settings place the banner.</param>
    public void ShowBanner(bool top) => adsManager?.ShowBanner();

    public void HideBanner() => adsManager?.HideBanner();

    public void SetDontShowAds() => adsManager?.SetDontShowAds();

    /// <summary>A hook for a leaderboard service; the game has none.</summary>
    public void ShowLeaderBoard() { }

    /// <inheritdoc cref="ShowLeaderBoard"/>
    public void SubmitScore(int score) { }

    /// <summary>A hook for analytics events; the game sends none.</summary>
    public void LogEvent(string category, string action, string label, long value) { }

    /// <summary>Makes the advert layer and starts analytics, once. The platform must be on the same object.</summary>
    public void StartServices()
    {
        if (adsManager is not null)
        {
            return;
        }

        var config = NorvGameData.Instance.pluginManagerConfig;
        var platform = Owner.Get<IAdvertPlatform>();
        adsManager = new AdsManager(config, platform, Run);
        platform.StartAnalytics(config.analyticsAppKey, config.analyticsChannel);
    }

    protected override void OnWake() => Run.Singles.Set(this);

    protected override void OnStart() => StartServices();
}
