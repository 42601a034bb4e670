namespace Crovak.Framework;

/// <summary>What a source of <see cref="LocalAdverts"/> may have ready.</summary>
public enum AdvertKind
{
    Interstitial,
    Rewarded,
    Banner,
}
