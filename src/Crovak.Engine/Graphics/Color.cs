/*
 * Holds a colour as four floats, with part-by-part multiplying and blending, and parses it from
 * hexadecimal text in content files.
 */
using System.Globalization;

namespace Crovak.Engine.Graphics;

/// <summary>A colour with straight alpha, each part from 0 to 1; written "#rrggbb" or "#rrggbbaa".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IDataValue<Color>
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    internal static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t),
        float.Lerp(from.G, to.G, t),
        float.Lerp(from.B, to.B, t),
        float.Lerp(from.A, to.A, t));

    public static Color Read(DataNode node, ContentLibrary content)
    {
        string text = node.AsString();
        // Six digits are padded with "ff", which makes them opaque: "#ff8000" is read as ff8000ff.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out uint rgba))
        {
            throw node.Error($"\"{text}\" is no colour");
        }

        // The cast keeps the lowest eight bits: for ff8000ff, a shift of 16 leaves 80, which is
        // 128 / 255, about 0.5.
        float Part(int shift) => (byte)(rgba >> shift) / 255f;
        return new Color(Part(24), Part(16), Part(8), Part(0));
    }
}
