namespace NorvGame;

/// <summary>A room with a sliding foreground.</summary>
public sealed class BackGroundRoom() : SlidingForeground(factor: -1.1f);
