namespace Crovak.Engine.Animation;

/// <summary>A point that a <see cref="Curve"/> passes through, and the ease of the way there, if any.</summary>
public readonly record struct CurveKey(float Time, float Value, Ease? Ease = null);
