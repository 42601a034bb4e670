namespace Crovak.Framework;

/// <summary>A banner, interstitial or rewarded video of <see cref="IMobileAds"/>.</summary>
public interface IAdUnit
{
    /// <summary>It was watched to its end.</summary>
    event Action? Rewarded;

    event Action? Closed;

    bool IsLoaded { get; }

    void Load(AdRequest request, string unitId);

    void Show();

    void Hide();
}
