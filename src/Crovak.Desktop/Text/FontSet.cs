using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Crovak.Desktop.Text;

/// <summary>The bundled fonts, each opened when first needed. What one of them lacks is taken from another.</summary>
public sealed class FontSet(ContentLibrary content) : IDisposable
{
    /// <summary>Glyphs are placed at this size and then scaled, so that a text keeps its shape at every size.</summary>
    private const float ShapingSize = 512;

    private readonly Dictionary<FontFace, (SKFont Font, SKShaper Shaper)> _open = [];

    /// <summary>All fonts in the order in which they stand in for another: the smallest file first.</summary>
    public IReadOnlyList<FontFace> Bundled { get; } =
    [
        .. content.List("Fonts", ".ttf").Select(content.Load<FontFace>).OrderBy(face => new FileInfo(face.File).Length),
    ];

    /// <summary>Whether any bundled font can draw a character.</summary>
    public bool Covers(Rune character) => IsSpacing(character) || Bundled.Any(face => Has(face, character));

    /// <summary>Adds the glyphs of a piece of one line to a list, and answers with its width in ems.</summary>
    public float Shape(string text, FontFace preferred, List<Glyph> glyphs)
    {
        float width = 0;
        foreach (var (face, stretch) in SplitByFont(text, preferred))
        {
            var (font, shaper) = Open(face);
            var shaped = shaper.Shape(stretch, font);
            for (int i = 0; i < shaped.Codepoints.Length; i++)
            {
                var offset = new Vector2(width + (shaped.Points[i].X / ShapingSize), -shaped.Points[i].Y / ShapingSize);
                glyphs.Add(new Glyph(shaper.Typeface, (ushort)shaped.Codepoints[i], offset));
            }

            width += shaped.Width / ShapingSize;
        }

        return width;
    }

    public void Dispose()
    {
        foreach (var (font, shaper) in _open.Values)
        {
            font.Dispose();
            shaper.Dispose();
            shaper.Typeface.Dispose();
        }
    }

    // The shaper makes up every kind of space, whether the font has it or not.
    private static bool IsSpacing(Rune character) =>
        Rune.IsWhiteSpace(character) || character.Value == LineBreaks.Invisible;

    private IEnumerable<(FontFace Face, string Stretch)> SplitByFont(string text, FontFace preferred)
    {
        var (current, start, end) = (preferred, 0, 0);
        foreach (var character in text.EnumerateRunes())
        {
            var face = IsSpacing(character) || Has(preferred, character)
                ? preferred
                : Bundled.FirstOrDefault(other => Has(other, character), preferred);
            if (face != current && end > start)
            {
                yield return (current, text[start..end]);
                start = end;
            }

            (current, end) = (face, end + character.Utf16SequenceLength);
        }

        yield return (current, text[start..]);
    }

    private bool Has(FontFace face, Rune character) => Open(face).Font.ContainsGlyph(character.Value);

    private (SKFont Font, SKShaper Shaper) Open(FontFace face)
    {
        if (!_open.TryGetValue(face, out var opened))
        {
            var typeface = SKTypeface.FromFile(face.File) ?? throw new ContentException($"{face.Path}.ttf is no font");
            _open[face] = opened = (new SKFont(typeface, ShapingSize), new SKShaper(typeface));
        }

        return opened;
    }
}
