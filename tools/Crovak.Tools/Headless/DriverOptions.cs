using Microsoft.Extensions.Time.Testing;

namespace Crovak.Tools.Headless;

/// <summary>The circumstances of a headless run.</summary>
public sealed record DriverOptions
{
    private static readonly ContentLibrary ShippedContent = GameSetup.OpenContent();

    /// <summary>The first scene; none for an empty stage to build on.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The system's language as two ISO 639 letters.</summary>
    public string Language { get; init; } = "en";

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public ContentLibrary Content { get; init; } = ShippedContent;

    /// <summary>The wall clock, which moves only when it is told to.</summary>
    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Whether the game writes its diagnostics, as a debug build does.</summary>
    public bool Diagnostics { get; init; } = true;

    /// <summary>A system to run on, in place of the driver's recording one.</summary>
    public IHost? Host { get; init; }

    /// <summary>Where the sound goes, in place of the driver's record.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Lets somebody watch every tick that the driver makes.</summary>
    public Action<Run>? AfterTick { get; init; }
}
