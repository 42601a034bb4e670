namespace NorvGame.FrayKit;

/// <summary>A unit that waits to be placed.</summary>
public sealed record CharacterPosition(CharacterData characterData, Vector2 positionNow);
