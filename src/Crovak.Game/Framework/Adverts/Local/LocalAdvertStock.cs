namespace Crovak.Framework;

/// <summary>What <see cref="LocalAdverts"/> has to offer, read from the content file "GameData/Adverts".</summary>
public sealed class LocalAdvertStock
{
    /// <summary>The kinds of advert that each source has ready.</summary>
    public List<AdvertKind> Network { get; init; } = [];

    /// <inheritdoc cref="Network"/>
    public List<AdvertKind> Service { get; init; } = [];

    /// <inheritdoc cref="Network"/>
    public List<AdvertKind> MobileAds { get; init; } = [];

    public Dictionary<string, int> RemoteSettings { get; init; } = [];
}
