namespace NorvGame;

/// <summary>The remotely tuned advert settings; each field's name is its key.</summary>
public sealed class RemoteData
{
    public const int Always = 100;

    /// <summary>0 for no banner, 1 for one at the top, anything else for one at the bottom.</summary>
    public int banner;

    /// <summary>The percentage of requests that show an interstitial, for each <see cref="AdsPosition"/>.</summary>
    public int start = Always, middle = Always, end = Always;

    /// <summary>The percentages of interstitials and of rewarded adverts that go to the advert network.</summary>
    public int nwi, nwr;
}
