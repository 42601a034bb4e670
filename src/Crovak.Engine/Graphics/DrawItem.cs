namespace Crovak.Engine.Graphics;

/// <summary>One thing for the host to draw: a piece of a sprite, a text, or with neither a plain colour.</summary>
/// <param name="Corners">Screen pixels from the bottom left. For a text, the corners of its box.</param>
/// <param name="Source">The piece of the sprite, from (0, 0) at its bottom left to (1, 1) at its top right.</param>
public readonly record struct DrawItem(Quad Corners, Quad Source, Sprite? Sprite, TextBlock? Text, Paint Paint);
