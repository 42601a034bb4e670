namespace Crovak.Framework;

/// <summary>An advert source that caches one advert of each kind, and says later whether that worked.</summary>
public interface IAdvertNetwork
{
    event Action? InterstitialCached;

    event Action? InterstitialFailed;

    event Action? RewardedVideoCached;

    event Action? RewardedVideoFailed;

    /// <summary>A rewarded video was watched to its end.</summary>
    event Action? RewardedVideoCompleted;

    void CacheInterstitial();

    void CacheRewardedVideo();

    void ShowInterstitial();

    void ShowRewardedVideo();
}
