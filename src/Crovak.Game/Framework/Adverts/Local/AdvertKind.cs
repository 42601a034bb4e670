namespace Crovak.Framework;

public enum AdvertKind
{
    Interstitial,
    Rewarded,
    Banner,
}
