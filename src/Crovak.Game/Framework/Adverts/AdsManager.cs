/*
 * Picks one of three advert sources for each request and pays out when a rewarded advert is
 * watched to its end. The constructor takes in the remote settings first, then prepares the
 * network, the service and the mobile units. RequestInterstitial and ShowRewardAds draw against
 * the percentages in remoteData and try network, service and mobile unit in that order. Whichever
 * source finishes a rewarded advert, its event or callback leads to PayReward, which runs the one
 * stored action.
 */
namespace NorvGame;

/// <summary>Decides whether an advert shows, and which of the three sources shows it.</summary>
public sealed class AdsManager
{
    /// <summary>The stored setting whose mere presence switches interstitials and the banner off.</summary>
    public const string ShowAdsKey = "DONT_SHOW_ADS";

    private const int BannerAtTop = 1;

    private readonly Run _run;
    private readonly IAdvertPlatform _platform;
    private readonly PluginManagerConfig config;
    private readonly RemoteData remoteData = new();
    private readonly IAdUnit? bannerView;
    private readonly IAdUnit interstitial;
    private readonly IAdUnit rewardBaseVideo;
    private Action? rewardVideoCallback;
    /// <summary>
    /// The network has no readiness check to ask, so these two flags hold its latest answer to a
    /// cache request.
    /// </summary>
    private bool networkInterstitialAvailable;
    private bool networkRewardedAvailable;

    public AdsManager(PluginManagerConfig config, IAdvertPlatform platform, Run run)
    {
        (this.config, _platform, _run) = (config, platform, run);
        AdsDisable = run.Settings.Has(ShowAdsKey);
        // Attached before ForceUpdate because Completed may be raised inside that call, and the
        // banner check below needs the values.
        platform.RemoteSettings.Completed += HandleRemoteSettings;
        platform.RemoteSettings.ForceUpdate();

        // The network reports the outcome later, so the handlers attached after these two calls
        // still hear it.
        Network.CacheInterstitial();
        Network.CacheRewardedVideo();
        Network.InterstitialCached += didCacheInterstitial;
        Network.InterstitialFailed += didFailToLoadInterstitial;
        Network.RewardedVideoCached += didCacheRewardedVideo;
        Network.RewardedVideoFailed += didFailToLoadRewardedVideo;
        Network.RewardedVideoCompleted += didCompleteRewardedVideo;

        Service.Initialize(config.adServiceId, testMode: false);
        platform.MobileAds.Initialize(config.appId);
        // Read only here: settings that arrive after construction change the percentages but
        // neither create nor move a banner.
        if (remoteData.banner != 0)
        {
            bannerView = platform.MobileAds.CreateBanner(atTop: remoteData.banner == BannerAtTop);
            bannerView.Load(GetAdRequest(), config.bannerId);
        }

        interstitial = platform.MobileAds.CreateInterstitial();
        interstitial.Load(GetAdRequest(), config.interstitialId);
        rewardBaseVideo = platform.MobileAds.RewardedVideo;
        LoadRewardedVideo();
        rewardBaseVideo.Rewarded += PayReward;
        // Showing uses the video up, so each close loads the next one.
        rewardBaseVideo.Closed += LoadRewardedVideo;
    }

    public bool AdsDisable { get; private set; }

    private IAdvertNetwork Network => _platform.Network;

    private IAdvertService Service => _platform.Service;

    public void RequestInterstitial(AdsPosition position)
    {
        // Any position other than the first two, GameEnd included, uses the end percentage.
        int percentage = position switch
        {
            AdsPosition.GameStart => remoteData.start,
            AdsPosition.GameMiddle => remoteData.middle,
            _ => remoteData.end,
        };
        if (AdsDisable || !Chance(percentage))
        {
            return;
        }

        // A second, separate draw: with start at 50 and nwi at 40, about 20 of 100 start requests
        // go to the network if it has an advert cached. A failed draw or an empty cache falls
        // through to the service; with nwi at 0 the network is never chosen.
        if (Chance(remoteData.nwi) && networkInterstitialAvailable)
        {
            Network.ShowInterstitial();
            Network.CacheInterstitial();
        }
        else if (Service.IsReady(IAdvertService.InterstitialPlacement))
        {
            Service.Show(IAdvertService.InterstitialPlacement);
        }
        else if (interstitial.IsLoaded)
        {
            interstitial.Show();
        }
    }

    /// <summary>Shows a rewarded advert. Its action replaces any earlier one, and runs at most once.</summary>
    public void ShowRewardAds(Action? watched)
    {
        // AdsDisable is not consulted, so rewarded adverts remain on offer after SetDontShowAds.
        // The action is stored before anything shows because every source pays through this field.
        rewardVideoCallback = watched;
        if (Chance(remoteData.nwr) && networkRewardedAvailable)
        {
            Network.ShowRewardedVideo();
            Network.CacheRewardedVideo();
        }
        else if (Service.IsReady(IAdvertService.RewardedPlacement))
        {
            Service.Show(IAdvertService.RewardedPlacement, HandleShowResult);
        }
        else if (rewardBaseVideo.IsLoaded)
        {
            rewardBaseVideo.Show();
        }
        else
        {
            // Nothing shows this time; the load serves a later request.
            LoadRewardedVideo();
        }
    }

    public void ShowBanner()
    {
        if (!AdsDisable)
        {
            // Null when the banner setting was 0 at construction.
            bannerView?.Show();
        }
    }

    public void HideBanner() => bannerView?.Hide();

    public void SetDontShowAds()
    {
        AdsDisable = true;
        // The 0 carries no meaning: the constructor tests only that the key exists.
        _run.Settings.SetInt(ShowAdsKey, 0);
    }

    /// <summary>Hears how the advert service's rewarded advert ended.</summary>
    public void HandleShowResult(AdvertResult result)
    {
        switch (result)
        {
            case AdvertResult.Failed:
                _run.Log.Error("The ad failed to be shown.");
                break;
            case AdvertResult.Skipped:
                _run.Log.Info("The ad was skipped before reaching the end.");
                break;
            case AdvertResult.Finished:
                _run.Log.Info("The ad was successfully shown.");
                PayReward();
                break;
        }
    }

    public AdRequest GetAdRequest() => new([.. config.testDeviceArray]);

    /// <summary>True in that many draws of a hundred: never at 0, always at 100.</summary>
    private bool Chance(int percentage) => _run.Random.Below(0, RemoteData.Always) < percentage;

    private void LoadRewardedVideo() => rewardBaseVideo.Load(GetAdRequest(), config.rewardVideoId);

    private void PayReward()
    {
        // Cleared first, since the action may itself ask for the next advert.
        var watched = rewardVideoCallback;
        rewardVideoCallback = null;
        watched?.Invoke();
    }

    private void HandleRemoteSettings()
    {
        var remote = _platform.RemoteSettings;
        // Each key is the field's own name, so renaming a RemoteData field changes the key that is
        // asked for. Missing keys give 100 for the three positions and 0 for the rest.
        remoteData.start = remote.GetInt(nameof(RemoteData.start), RemoteData.Always);
        remoteData.middle = remote.GetInt(nameof(RemoteData.middle), RemoteData.Always);
        remoteData.end = remote.GetInt(nameof(RemoteData.end), RemoteData.Always);
        remoteData.banner = remote.GetInt(nameof(RemoteData.banner), 0);
        remoteData.nwi = remote.GetInt(nameof(RemoteData.nwi), 0);
        remoteData.nwr = remote.GetInt(nameof(RemoteData.nwr), 0);
    }

    private void didCacheInterstitial() => networkInterstitialAvailable = true;

    private void didFailToLoadInterstitial() => networkInterstitialAvailable = false;

    private void didCacheRewardedVideo() => networkRewardedAvailable = true;

    private void didFailToLoadRewardedVideo() => networkRewardedAvailable = false;

    private void didCompleteRewardedVideo() => PayReward();
}
