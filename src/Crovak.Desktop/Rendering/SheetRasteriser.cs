using SkiaSharp;
using Svg.Skia;

namespace Crovak.Desktop.Rendering;

/// <summary>Turns a sheet's vectors into pixels. It needs no window, and any thread may call it.</summary>
public static class SheetRasteriser
{
    /// <summary>The longest side of a texture that every graphics card takes.</summary>
    public const int MaxTextureSize = 4096;

    /// <summary>A sprite's edge is repeated this far outwards, so that filtering sees no neighbour or gap.</summary>
    private const int Margin = 1;

    /// <summary>Below this, the 4 px between two sprites could not hold both their margins.</summary>
    private const float MinDensity = 0.5f;

    /// <summary>A larger sprite is drawn by several threads, a band of rows each.</summary>
    private const int PixelsPerBand = 256 * 1024;

    /// <summary>The pixels per pixel of art that a sheet gets when <paramref name="wanted"/> are asked for.</summary>
    public static float DensityFor(SpriteSheet sheet, float wanted) =>
        Math.Min(Math.Max(wanted, MinDensity), (MaxTextureSize - (4 * Margin)) / Math.Max(sheet.Size.X, sheet.Size.Y));

    /// <summary>The whole pixels that a sprite covers in its rasterised sheet.</summary>
    public static SKRectI CellOf(Sprite sprite, float density)
    {
        var (min, max) = (sprite.Region.Min * density, sprite.Region.Max * density);
        var (left, top) = ((int)min.X + Margin, (int)min.Y + Margin);
        return new SKRectI(left, top, Math.Max(left + 1, (int)max.X + Margin), Math.Max(top + 1, (int)max.Y + Margin));
    }

    /// <summary>Draws a sheet with premultiplied alpha, each sprite fitted to its cell.</summary>
    public static SKBitmap Rasterise(SpriteSheet sheet, float density)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(sheet.File) ?? throw new ContentException($"{sheet.Path}.svg draws nothing");
        var cells = sheet.Sprites.Values.Select(sprite => (sprite.Region, Cell: CellOf(sprite, density))).ToList();
        var bitmap = Pixels.Create(
            cells.Max(each => each.Cell.Right) + Margin, cells.Max(each => each.Cell.Bottom) + Margin);
        var toArt = Matrix3x2.CreateScale(sheet.Size / new Vector2(picture.CullRect.Width, picture.CullRect.Height));
        foreach (var (region, cell) in cells)
        {
            var toCell = toArt
                * Matrix3x2.CreateTranslation(-region.Min)
                * Matrix3x2.CreateScale(cell.Width / region.Width, cell.Height / region.Height)
                * Matrix3x2.CreateTranslation(cell.Left, cell.Top);
            DrawCell(bitmap, picture, toCell, cell);
            RepeatEdges(bitmap, cell);
        }

        return bitmap;
    }

    /// <summary>Draws a trifle, so that the SVG library's code is compiled by the time that it is needed.</summary>
    public static void WarmUp()
    {
        using var svg = SKSvg.CreateFromSvg("""
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
              <linearGradient id="a"><stop offset="0" stop-color="#fff"/><stop offset="1"/></linearGradient>
              <svg width="8" height="8" viewBox="0 0 8 8">
                <path id="b" d="M0 0Q4 0 4 4Z" fill="url(#a)" stroke="#000" stroke-linecap="round"/>
                <g transform="scale(2)" opacity=".5"><use href="#b"/><rect width="2" height="2"/><circle r="2"/></g>
              </svg>
            </svg>
            """);
    }

    private static void DrawCell(SKBitmap bitmap, SKPicture picture, Matrix3x2 toCell, SKRectI cell)
    {
        int bands = 1 + (cell.Width * cell.Height / PixelsPerBand);
        int TopOf(int band) => cell.Top + (cell.Height * band / bands);

        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(cell.Left, TopOf(band), cell.Right, TopOf(band + 1)));
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(toCell.M11, toCell.M22, toCell.M31, toCell.M32));
            canvas.DrawPicture(picture);
        });
    }

    private static void RepeatEdges(SKBitmap bitmap, SKRectI cell)
    {
        var pixels = Pixels.Of(bitmap);
        int stride = bitmap.Width;
        for (int row = cell.Top * stride; row < cell.Bottom * stride; row += stride)
        {
            pixels[row + cell.Left - Margin] = pixels[row + cell.Left];
            pixels[row + cell.Right] = pixels[row + cell.Right - 1];
        }

        var (left, width) = (cell.Left - Margin, cell.Width + (2 * Margin));
        pixels.Slice((cell.Top * stride) + left, width).CopyTo(pixels[(((cell.Top - Margin) * stride) + left)..]);
        pixels.Slice(((cell.Bottom - 1) * stride) + left, width).CopyTo(pixels[((cell.Bottom * stride) + left)..]);
    }
}
