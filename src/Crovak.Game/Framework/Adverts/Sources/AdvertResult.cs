namespace Crovak.Framework;

/// <summary>How the showing of an advert ended.</summary>
public enum AdvertResult
{
    Failed,
    Skipped,
    Finished,
}
