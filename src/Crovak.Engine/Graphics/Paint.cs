namespace Crovak.Engine.Graphics;

/// <summary>How a draw item is laid on the picture.</summary>
/// <param name="Color">Multiplies the item's own colours.</param>
/// <param name="Additive">Whether it adds light instead of covering.</param>
/// <param name="Grey">Whether it is drawn without colour.</param>
/// <param name="Clip">The screen pixels that it is kept within, if any.</param>
public readonly record struct Paint(Color Color, bool Additive = false, bool Grey = false, Rect? Clip = null);
