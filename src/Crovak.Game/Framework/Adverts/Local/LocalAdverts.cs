/*
 * Plays the advert platform and all four of its sources in one component, so the calls AdsManager
 * makes through the platform's properties land here. The stock read in OnWake decides what is
 * cached, ready or loaded, and must be in place before AdsManager is built, which queries it at
 * once. Every advert appears through Present, which passes the placard's result back to whoever
 * asked.
 */
namespace Crovak.Framework;

/// <summary>Stands in for every advert source with a placard of our own. Nothing is sent anywhere.</summary>
public sealed class LocalAdverts
    : Component, IAdvertPlatform, IRemoteSettings, IAdvertNetwork, IAdvertService, IMobileAds
{
    private const string StockPath = "GameData/Adverts";
    private const string PlacardPath = "View/Common/AdvertPlacard";
    private const string TopBannerPath = "View/Common/AdvertBannerTop";
    private const string BottomBannerPath = "View/Common/AdvertBanner";

    private LocalAdvertStock _stock = new();

    public event Action? Completed;

    public event Action? InterstitialCached, InterstitialFailed;

    public event Action? RewardedVideoCached, RewardedVideoFailed, RewardedVideoCompleted;

    public IRemoteSettings RemoteSettings => this;

    public IAdvertNetwork Network => this;

    public IAdvertService Service => this;

    public IMobileAds MobileAds => this;

    /// <summary>
    /// Created on first use and then kept, so handlers and later calls reach the same unit.
    /// </summary>
    public IAdUnit RewardedVideo => field ??= new Unit(this, AdvertKind.Rewarded, PlacardPath);

    /// <summary>There is no analytics service to start.</summary>
    public void StartAnalytics(string appKey, string channel) { }

    /// <summary>
    /// Completed is raised before this returns, so only handlers attached beforehand hear it.
    /// </summary>
    public void ForceUpdate() => Completed?.Invoke();

    public int GetInt(string key, int fallback) => _stock.RemoteSettings.GetValueOrDefault(key, fallback);

    /// <summary>
    /// The events are read when the posted action runs, not when it is posted, so handlers attached
    /// in between are called too.
    /// </summary>
    public void CacheInterstitial() =>
        Run.Post(() => Answer(AdvertKind.Interstitial, InterstitialCached, InterstitialFailed));

    public void CacheRewardedVideo() =>
        Run.Post(() => Answer(AdvertKind.Rewarded, RewardedVideoCached, RewardedVideoFailed));

    public void ShowInterstitial() => Present(PlacardPath, null);

    public void ShowRewardedVideo() => Present(PlacardPath, result =>
    {
        if (result == AdvertResult.Finished)
        {
            RewardedVideoCompleted?.Invoke();
        }
    });

    /// <summary>A local source needs no account.</summary>
    public void Initialize(string gameId, bool testMode) { }

    /// <inheritdoc cref="Initialize(string, bool)"/>
    public void Initialize(string appId) { }

    /// <summary>
    /// Any name but the rewarded one counts as an interstitial: a Service stock of only Rewarded
    /// answers true to "rewardedVideo" and false to "video".
    /// </summary>
    public bool IsReady(string placement) => _stock.Service.Contains(
        placement == IAdvertService.RewardedPlacement ? AdvertKind.Rewarded : AdvertKind.Interstitial);

    public void Show(string placement, Action<AdvertResult>? ended = null) => Present(PlacardPath, ended);

    public IAdUnit CreateBanner(bool atTop) =>
        new Unit(this, AdvertKind.Banner, atTop ? TopBannerPath : BottomBannerPath);

    public IAdUnit CreateInterstitial() => new Unit(this, AdvertKind.Interstitial, PlacardPath);

    protected override void OnWake()
    {
        // Without a record the empty stock stays: no source has an advert, and GetInt returns its
        // fallbacks.
        _stock = Run.Content.ReadRecord<LocalAdvertStock>(StockPath) ?? _stock;
        Run.Scenes.KeepReady(Run.Content.Load<Template>(PlacardPath));
    }

    private void Answer(AdvertKind kind, Action? cached, Action? failed) =>
        (_stock.Network.Contains(kind) ? cached : failed)?.Invoke();

    /// <summary>Shows a template under the framework object, where no scene change can take it away.</summary>
    private SceneObject Present(string path, Action<AdvertResult>? ended)
    {
        var shown = Run.Scenes.Spawn(path, Owner);
        // A template without an AdvertPlacard still shows, but its ended action never runs.
        shown.Find<AdvertPlacard>()?.Ended += ended;
        return shown;
    }

    private sealed class Unit(LocalAdverts adverts, AdvertKind kind, string path) : IAdUnit
    {
        private SceneObject? _shown;

        public event Action? Rewarded, Closed;

        public bool IsLoaded { get; private set; }

        /// <summary>
        /// Settled at once from the stock; the request and unit id play no part.
        /// </summary>
        public void Load(AdRequest request, string unitId) => IsLoaded = adverts._stock.MobileAds.Contains(kind);

        public void Show()
        {
            // Refuses a second copy while the first is still there.
            if (IsLoaded && !_shown.Exists())
            {
                // A banner can be shown again; the other kinds are used up.
                IsLoaded = kind == AdvertKind.Banner;
                _shown = adverts.Present(path, OnEnded);
            }
        }

        public void Hide()
        {
            // Closed is not raised here. A banner stays loaded, so Show can spawn it afresh.
            _shown?.Destroy();
            _shown = null;
        }

        private void OnEnded(AdvertResult result)
        {
            // Rewarded comes before Closed, so AdsManager pays the reward before it reloads the
            // unit. A skipped advert raises only Closed.
            if (result == AdvertResult.Finished)
            {
                Rewarded?.Invoke();
            }

            Closed?.Invoke();
        }
    }
}
