namespace Crovak.Engine;

/// <summary>All that a <see cref="Run"/> takes from the world outside it.</summary>
public sealed record RunOptions
{
    public required ContentLibrary Content { get; init; }

    /// <summary>Where the run keeps its files. The caller opens it, and disposes of it after the run.</summary>
    public required DataFolder Data { get; init; }

    public required IHost Host { get; init; }

    public required ILogSink Log { get; init; }

    public required IAudioOutput Audio { get; init; }

    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Whether the game writes its diagnostics; by default only a debug build does.</summary>
    public bool Diagnostics { get; init; } =
#if DEBUG
        true;
#else
        false;
#endif
}
