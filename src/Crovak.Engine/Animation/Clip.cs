namespace Crovak.Engine.Animation;

/// <summary>One named movement of a rig.</summary>
public sealed record Clip
{
    public required string Name { get; init; }

    /// <summary>Seconds at normal speed.</summary>
    public required float Length { get; init; }

    /// <summary>
    /// Whether a <see cref="ClipAnimator"/> repeats it. A <see cref="ClipPlayer"/> is told by its caller.
    /// </summary>
    public required bool Loops { get; init; }

    /// <summary>In order of time.</summary>
    public required IReadOnlyList<ClipEvent> Events { get; init; }

    /// <summary>Whether it is one of many that a single entry derives from other clips.</summary>
    public bool IsOfFamily { get; init; }

    internal Track[] Tracks { get; init; } = [];
}
