using SkiaSharp;

namespace Crovak.Desktop.Text;

/// <summary>One shape of a font.</summary>
/// <param name="Offset">Where it stands from the start of its word's baseline, in ems and with y up.</param>
public readonly record struct Glyph(SKTypeface Typeface, ushort Id, Vector2 Offset);
