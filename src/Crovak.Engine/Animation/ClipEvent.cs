namespace Crovak.Engine.Animation;

/// <summary>A named moment of a clip, which code can listen for.</summary>
public readonly record struct ClipEvent(float Time, string Name);
