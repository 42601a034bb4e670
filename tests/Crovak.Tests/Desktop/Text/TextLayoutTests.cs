/*
 * Lays out texts in several scripts with the shipped fonts and checks line breaks, shrinking and
 * the choice of font. The content library is shared by the tests, while each test has its own
 * FontSet and disposes of it.
 */
using Crovak.Desktop.Text;

namespace Crovak.Tests.Desktop.Text;

public sealed class TextLayoutTests : IDisposable
{
    private static readonly ContentLibrary Content = GameSetup.OpenContent();

    private readonly FontSet _fonts = new(Content);

    public void Dispose() => _fonts.Dispose();

    /// <summary>
    /// A bar marks a line break, so two in a row mean an empty line. The Thai text breaks at its
    /// zero-width space, which stays on the line before, and "Vite !" keeps its mark although the
    /// box is narrow.
    /// </summary>
    [Theory]
    [InlineData("one two three\n\nfour", 85, "one two|three||four")]
    [InlineData("点击屏幕，开始", 85, "点击屏|幕，开始")]
    [InlineData("เริ่ม\u200bเกม", 45, "เริ่ม\u200b|เกม")]
    [InlineData("Vite !", 40, "Vite !")]
    public void LinesBreakWhereTheScriptAllows(string text, float width, string lines) =>
        Assert.Equal(lines, string.Join('|', Lay(Block(text, width, 500) with { Wrap = true }).Lines));

    [Theory]
    [InlineData("Нажмите, чтобы начать побег из тюрьмы", false)]
    [InlineData("Нажмите, чтобы начать побег из тюрьмы", true)]
    [InlineData("แตะที่นี่เพื่อเริ่มเกมแตะที่นี่เพื่อเริ่มเกมแตะที่นี่เพื่อเริ่มเกม", true)]
    public void ALongTextShrinksIntoItsBox(string text, bool wrap)
    {
        var block = Block(text, 120, 40) with { Wrap = wrap };

        var layout = Lay(block);

        // The block starts at size 20, so 19 at most proves that it shrank. The lower bound is 10
        // with wrapping and 4 without.
        Assert.InRange(layout.Size, wrap ? 10 : 4, 19);
        // Holds only if neither side of the bounds is larger than the box.
        Assert.Equal(layout.Bounds.Size, Vector2.Min(layout.Bounds.Size, block.Box));
    }

    [Fact]
    public void EachGlyphComesFromAFontThatHasIt()
    {
        var glyphs = Lay(Block("Ağя越ก★", 500, 40)).Glyphs.Select(placed => placed.Glyph).ToList();

        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain(glyphs, glyph => glyph.Id == 0);
        // The six characters need three typefaces between them.
        Assert.Equal(3, glyphs.DistinctBy(glyph => glyph.Typeface).Count());
    }

    private static TextBlock Block(string text, float width, float height) =>
        new(text, Content.Load<FontFace>("Fonts/Nunito"), 20, new Vector2(width, height));

    private TextLayout Lay(TextBlock block) => new(block, _fonts);
}
