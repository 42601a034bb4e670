/*
 * Rasterises a small sheet at densities from tiny to huge and checks that sampling at a tile's
 * edge picks up no colour from outside it.
 */
using Crovak.Desktop.Rendering;
using SkiaSharp;

namespace Crovak.Tests.Desktop.Rendering;

public sealed class SheetRasteriserTests
{
    /// <summary>
    /// The red tile's viewBox starts at -5, which tests the offset, and the blue rectangle reaches
    /// far beyond its tile, which tests the clipping.
    /// </summary>
    private const string Tiles = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="32" viewBox="0 0 64 32">
          <svg id="red" x="0" y="0" width="21" height="13" viewBox="-5 -5 21 13">
            <rect x="-5" y="-5" width="21" height="13" fill="#f00"/>
          </svg>
          <svg id="blue" x="25" y="3" width="39" height="29" viewBox="0 0 39 29">
            <rect x="-50" y="-50" width="200" height="200" fill="#00f"/>
          </svg>
        </svg>
        """;

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.83f)]
    [InlineData(1)]
    [InlineData(1.37f)]
    [InlineData(500)]
    public void AtAnyDensityFilteringSeesOnlyTheTileItself(float wanted)
    {
        using var content = new TestContent(("Tiles.svg", Tiles));
        var sheet = content.Library.Load<SpriteSheet>("Tiles");
        // The wanted density is only a wish: at 500 the sheet would be 32,000 pixels wide, so the
        // result must be held within MaxTextureSize.
        float density = SheetRasteriser.DensityFor(sheet, wanted);

        using var bitmap = SheetRasteriser.Rasterise(sheet, density);

        Assert.InRange(bitmap.Width, 1, SheetRasteriser.MaxTextureSize);
        foreach (var (name, colour) in new[] { ("red", SKColors.Red), ("blue", SKColors.Blue) })
        {
            // Filtering also reads the pixels next to a cell, so the cell is widened by one pixel
            // on each side, and that border must have the tile's colour too.
            var sampled = SKRectI.Inflate(SheetRasteriser.CellOf(sheet.Sprites[name], density), 1, 1);
            // Right is exclusive. A cell from 10 to 20 widens to 9 to 21 and gives columns 9, 10,
            // 15, 19 and 20: both borders, both edges and the middle.
            int[] columns = [sampled.Left, sampled.Left + 1, sampled.MidX, sampled.Right - 2, sampled.Right - 1];
            int[] rows = [sampled.Top, sampled.Top + 1, sampled.MidY, sampled.Bottom - 2, sampled.Bottom - 1];
            Assert.Equal([colour], columns.SelectMany(x => rows.Select(y => bitmap.GetPixel(x, y))).Distinct());
        }
    }
}
