namespace Crovak.Framework;

/// <summary>An advert source whose units are each loaded with a request.</summary>
public interface IMobileAds
{
    /// <summary>The one shared rewarded video.</summary>
    IAdUnit RewardedVideo { get; }

    void Initialize(string appId);

    /// <summary>Makes a banner of the screen's full width.</summary>
    IAdUnit CreateBanner(bool atTop);

    IAdUnit CreateInterstitial();
}
