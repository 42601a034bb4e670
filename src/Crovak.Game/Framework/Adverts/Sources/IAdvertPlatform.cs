namespace Crovak.Framework;

/// <summary>The outside services behind the advert layer. All of them notify on the main thread.</summary>
public interface IAdvertPlatform
{
    IRemoteSettings RemoteSettings { get; }

    IAdvertNetwork Network { get; }

    IAdvertService Service { get; }

    IMobileAds MobileAds { get; }

    void StartAnalytics(string appKey, string channel);
}
