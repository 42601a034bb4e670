namespace Crovak.Desktop.Text;

/// <summary>A text broken into lines, shrunk to fit and aligned. Lengths count from its box's bottom left.</summary>
public sealed class TextLayout
{
    /// <summary>From one baseline to the next, in ems.</summary>
    private const float LineSpacing = 1.25f;

    /// <summary>How far the baseline lies below the top of its em; it centres capitals and figures.</summary>
    private const float Ascent = 0.855f;

    private const float ShrinkStep = 0.96f;

    /// <summary>Words are cut only when they do not fit at this fraction of the size.</summary>
    private const float SmallestWithWholeWords = 0.55f;

    private const float Smallest = 0.1f;

    private readonly TextBlock _text;
    private readonly FontSet _fonts;
    private List<Line> _lines = [];

    public TextLayout(TextBlock text, FontSet fonts)
    {
        (_text, _fonts) = (text, fonts);
        if (!text.Wrap)
        {
            Fit(cutWords: false, Smallest);
        }
        else if (!Fit(cutWords: false, SmallestWithWholeWords))
        {
            Fit(cutWords: Extent.X > text.Box.X, Smallest);
        }

        var corner = (text.Box - Extent) * text.Alignment;
        Bounds = Rect.Between(corner, corner + Extent);
    }

    /// <summary>The height of an em after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>What the lines cover together.</summary>
    public Rect Bounds { get; }

    /// <summary>The text of each line, from the top.</summary>
    public IEnumerable<string> Lines =>
        _lines.Select(line => string.Concat(line.Words.Select(word => word.Text)).TrimEnd());

    /// <summary>Each glyph with the point of the baseline at which it is drawn.</summary>
    public IEnumerable<(Glyph Glyph, Vector2 Position)> Glyphs
    {
        get
        {
            float baseline = Bounds.Max.Y - (Ascent * Size);
            foreach (var line in _lines)
            {
                var pen = new Vector2((_text.Box.X - (line.Width * Size)) * _text.Alignment.X, baseline);
                foreach (var word in line.Words)
                {
                    foreach (var glyph in word.Glyphs)
                    {
                        yield return (glyph, pen + (glyph.Offset * Size));
                    }

                    pen.X += word.Advance * Size;
                }

                baseline -= LineSpacing * Size;
            }
        }
    }

    private Vector2 Extent =>
        new Vector2(_lines.Max(line => line.Width), ((_lines.Count - 1) * LineSpacing) + 1) * Size;

    /// <summary>Tries ever smaller sizes, down to a fraction of the first, and answers whether one fitted.</summary>
    private bool Fit(bool cutWords, float smallest)
    {
        var paragraphs = _text.Text.ReplaceLineEndings("\n").Split('\n')
            .Select(paragraph => LineBreaks.Split(paragraph, cutWords).Select(Shape).ToList())
            .ToList();
        for (Size = _text.Size; ; Size *= ShrinkStep)
        {
            float room = _text.Wrap ? _text.Box.X / Size : float.PositiveInfinity;
            _lines = [.. paragraphs.SelectMany(words => Wrap(words, room))];
            bool fits = Extent.X <= _text.Box.X && Extent.Y <= _text.Box.Y;
            if (fits || Size <= _text.Size * smallest)
            {
                return fits;
            }
        }
    }

    private static IEnumerable<Line> Wrap(List<Word> words, float room)
    {
        var (start, pen, width) = (0, 0f, 0f);
        for (int i = 0; i < words.Count; i++)
        {
            if (i > start && pen + words[i].Width > room)
            {
                yield return new Line(words[start..i], width);
                (start, pen) = (i, 0);
            }

            (width, pen) = (pen + words[i].Width, pen + words[i].Advance);
        }

        yield return new Line(words[start..], width);
    }

    private Word Shape(string text)
    {
        List<Glyph> glyphs = [];
        string letters = text.TrimEnd(' ');
        float width = _fonts.Shape(letters, _text.Font, glyphs);
        return new Word(text, glyphs, width, width + _fonts.Shape(text[letters.Length..], _text.Font, []));
    }

    /// <param name="Width">In ems, without the spaces that follow it.</param>
    /// <param name="Advance">In ems, with them.</param>
    private sealed record Word(string Text, List<Glyph> Glyphs, float Width, float Advance);

    private sealed record Line(List<Word> Words, float Width);
}
