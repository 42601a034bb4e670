using Crovak.Desktop.Rendering;
using SkiaSharp;

namespace Crovak.Desktop.Text;

/// <summary>Turns a text into pixels. It needs no window.</summary>
public sealed class LabelRasteriser(ContentLibrary content) : IDisposable
{
    /// <summary>How many ems glyphs may reach beyond their lines: sideways, and with Thai's stacked marks.</summary>
    private static readonly Vector2 Overhang = new(0.15f, 0.4f);

    private readonly FontSet _fonts = new(content);

    /// <summary>Draws a trifle, so that the text libraries are loaded by the time that they are needed.</summary>
    public static void WarmUp(ContentLibrary content)
    {
        using var rasteriser = new LabelRasteriser(content);
        var text = new TextBlock("a", rasteriser._fonts.Bundled[0], 8, new Vector2(8)) { OutlineWidth = 1 };
        rasteriser.Rasterise(text, 1, out _).Dispose();
    }

    /// <param name="scale">Pixels per unit of the text's box.</param>
    /// <param name="bounds">What the bitmap covers, in the units of the box and from its bottom left.</param>
    public SKBitmap Rasterise(TextBlock text, float scale, out Rect bounds)
    {
        var layout = new TextLayout(text, _fonts);
        float outline = text.OutlineWidth * layout.Size / text.Size;
        var reach = (Overhang * layout.Size) + new Vector2(outline);
        var inked = Rect.Between(layout.Bounds.Min - reach, layout.Bounds.Max + reach);

        const int RoundingRoom = 4;
        scale = Math.Min(scale, (SheetRasteriser.MaxTextureSize - RoundingRoom) / Math.Max(inked.Width, inked.Height));
        var min = Vector2.Round(inked.Min * scale, MidpointRounding.ToNegativeInfinity);
        var max = Vector2.Round(inked.Max * scale, MidpointRounding.ToNegativeInfinity) + Vector2.One;
        bounds = Rect.Between(min / scale, max / scale);

        var bitmap = Pixels.Create((int)(max.X - min.X), (int)(max.Y - min.Y));
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(-min.X, max.Y);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (outline > 0)
        {
            (paint.Style, paint.ColorF) = (SKPaintStyle.StrokeAndFill, ToSkia(text.OutlineColor));
            paint.StrokeWidth = 2 * outline * scale;
            DrawGlyphs(canvas, layout, scale, paint);
        }

        (paint.Style, paint.ColorF) = (SKPaintStyle.Fill, ToSkia(text.Fill));
        DrawGlyphs(canvas, layout, scale, paint);
        return bitmap;
    }

    public void Dispose() => _fonts.Dispose();

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private static void DrawGlyphs(SKCanvas canvas, TextLayout layout, float scale, SKPaint paint)
    {
        using var font = new SKFont { Size = layout.Size * scale, Subpixel = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        foreach (var (glyph, position) in layout.Glyphs)
        {
            font.Typeface = glyph.Typeface;
            builder.AddPositionedRun([glyph.Id], font, [new SKPoint(position.X * scale, -position.Y * scale)]);
        }

        using var blob = builder.Build();
        if (blob is not null)
        {
            canvas.DrawText(blob, 0, 0, paint);
        }
    }
}
