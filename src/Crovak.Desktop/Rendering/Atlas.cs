using SkiaSharp;

namespace Crovak.Desktop.Rendering;

/// <summary>A sheet on the graphics card, at one density.</summary>
internal sealed class Atlas(Texture2D texture, float density) : IDisposable
{
    private Texture2D? _grey;

    public Texture2D Texture => texture;

    /// <summary>The same without colour. Few sheets are ever drawn so, hence it is made on demand.</summary>
    public Texture2D Grey => _grey ??= Desaturated();

    /// <summary>Takes a point of a sprite, from (0, 0) at its bottom left to (1, 1), to texture coordinates.</summary>
    public Matrix3x2 Locate(Sprite sprite)
    {
        SKRect cell = SheetRasteriser.CellOf(sprite, density);
        var (width, height) = (texture.Width, texture.Height);
        return new Matrix3x2(cell.Width / width, 0, 0, -cell.Height / height, cell.Left / width, cell.Bottom / height);
    }

    public void Dispose()
    {
        texture.Dispose();
        _grey?.Dispose();
    }

    private Texture2D Desaturated()
    {
        using var bitmap = Pixels.Download(texture);
        Pixels.Desaturate(bitmap);
        return Pixels.Upload(texture.GraphicsDevice, bitmap);
    }
}
