namespace Crovak.Framework;

/// <summary>What an <see cref="IAdUnit"/> is loaded with.</summary>
/// <param name="TestDevices">The devices that are to get test adverts.</param>
public sealed record AdRequest(IReadOnlyList<string> TestDevices);
