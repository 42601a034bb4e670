namespace NorvGame.FrayKit;

/// <summary>A movement's name and what it does, in words.</summary>
public sealed record MovementInfo(string Name, string Description);
