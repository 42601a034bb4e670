using Crovak.Desktop.Text;
using Crovak.Desktop.Windowing;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Crovak.Desktop.Rendering;

/// <summary>Draws the engine's draw items with the graphics card.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>The device lets go of a disposed texture only after presenting this many times.</summary>
    private const int PresentsUntilFreed = 2;

    private readonly DrawList _picture = new();
    private readonly GraphicsDevice _device;
    private readonly SheetCache _sheets;
    private readonly LabelCache _labels;
    private readonly QuadBatch _batch;
    private readonly Texture2D _white;

    public Renderer(GraphicsDevice device, SheetCache sheets, ContentLibrary content)
    {
        (_device, _sheets) = (device, sheets);
        _labels = new LabelCache(device, new LabelRasteriser(content));
        _batch = new QuadBatch(device);
        _white = new Texture2D(device, 1, 1);
        _white.SetData([uint.MaxValue]);
    }

    /// <summary>Draws a run's picture into an area of the window, and blackens the rest.</summary>
    public void Draw(Run run, Xna.Rectangle area)
    {
        var window = _device.PresentationParameters.Bounds;
        run.Draw(_picture);
        if (_sheets.MakeRoom(run.Scenes.Media, _picture.Items))
        {
            // The old scene's art goes before the new one's comes. A transition covers what is missing meanwhile.
            var ready = Array.FindAll(_picture.Items.ToArray(), _sheets.IsReady);
            for (int i = 0; i < PresentsUntilFreed; i++)
            {
                Draw(ready, _picture.Background, area, window);
                _device.Present();
            }
        }

        _sheets.Prepare(run.Scenes.Media, _picture.Items);
        Draw(_picture.Items, _picture.Background, area, window);
    }

    /// <summary>Draws a speck in each blend mode, so that the driver's shaders are compiled ahead of need.</summary>
    public void WarmUp()
    {
        // A driver may compile apart for textures whose sides are no powers of two, as a sheet's seldom are.
        using var bitmap = Pixels.Create(3, 3);
        using var texture = Pixels.Upload(_device, bitmap);
        var window = _device.PresentationParameters.Bounds;
        _batch.Begin(window, Color.Black, window);
        _batch.Add(texture, Quad.Unit, Quad.Unit, new Paint(Color.White), solid: true);
        _batch.Add(texture, Quad.Unit, Quad.Unit, new Paint(Color.White), solid: false);
        _batch.Flush();
    }

    /// <summary>Draws a picture of any size without showing it.</summary>
    public SKBitmap Capture(ReadOnlySpan<DrawItem> items, Color background, int width, int height)
    {
        using var target = new RenderTarget2D(_device, width, height);
        _device.SetRenderTarget(target);
        Draw(items, background, target.Bounds, target.Bounds);
        _device.SetRenderTarget(null);
        return Pixels.Download(target);
    }

    public void Dispose()
    {
        _labels.Dispose();
        _batch.Dispose();
        _white.Dispose();
    }

    private void Draw(ReadOnlySpan<DrawItem> items, Color background, Xna.Rectangle area, Xna.Rectangle target)
    {
        var scale = new Vector2(area.Width, area.Height) / GraphicsWindow.StandardSize;
        _labels.BeginPicture(Math.Min(scale.X, scale.Y));
        _sheets.Refresh(_device);
        _batch.Begin(target, area == target ? background : Color.Black, area);
        if (area != target)
        {
            var screen = new Quad(new Rect(0, 0, area.Width, area.Height));
            _batch.Add(_white, screen, Quad.Unit, new Paint(background), solid: true);
        }

        foreach (ref readonly var item in items)
        {
            if (item.Text is { } text)
            {
                DrawText(item, text);
            }
            else if (item.Sprite is not { } sprite)
            {
                _batch.Add(_white, item.Corners, Quad.Unit, item.Paint, solid: true);
            }
            else if (_sheets.Get(sprite.Sheet, _device) is { } atlas)
            {
                var texture = item.Paint.Grey ? atlas.Grey : atlas.Texture;
                var source = item.Source.Transform(atlas.Locate(sprite));
                _batch.Add(texture, item.Corners, source, item.Paint, sprite.IsOpaque);
            }
        }

        _batch.Flush();
    }

    private void DrawText(in DrawItem item, TextBlock text)
    {
        var origin = item.Corners.BottomLeft;
        var across = (item.Corners.BottomRight - origin) / text.Box.X;
        var up = (item.Corners.TopLeft - origin) / text.Box.Y;
        if (_labels.Get(text, Math.Max(across.Length(), up.Length()), item.Paint.Grey) is not { } label)
        {
            return;
        }

        // A label whose pixels are the screen's own size is sharpest on whole pixels.
        const float Tolerance = 1e-3f;
        if (Vector2.Distance(across / label.Scale, Vector2.UnitX) < Tolerance)
        {
            origin = Vector2.Round(origin);
        }

        var toScreen = new Matrix3x2(across.X, across.Y, up.X, up.Y, origin.X, origin.Y);
        _batch.Add(label.Texture, new Quad(label.Bounds).Transform(toScreen), Label.Source, item.Paint, solid: false);
    }
}
