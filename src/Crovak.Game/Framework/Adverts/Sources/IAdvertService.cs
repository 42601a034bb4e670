/*
 * Shows adverts by placement name: callers check IsReady, then pass the same name to Show,
 * optionally with a result callback.
 */
namespace Crovak.Framework;

/// <summary>An advert source that shows named placements.</summary>
public interface IAdvertService
{
    const string InterstitialPlacement = "video";
    const string RewardedPlacement = "rewardedVideo";

    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    void Show(string placement, Action<AdvertResult>? ended = null);
}
