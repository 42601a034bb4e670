using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Crovak.Desktop.Rendering;

/// <summary>Bitmaps in the textures' own format (RGBA, premultiplied), and the way between the two.</summary>
public static class Pixels
{
    /// <summary>Pixels go over in strips of this many, so that no large array is left to the collector.</summary>
    private const int StripLength = 128 * 1024;

    /// <summary>A transparent bitmap.</summary>
    public static SKBitmap Create(int width, int height) =>
        new(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), SKBitmapAllocFlags.ZeroPixels);

    public static Span<uint> Of(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    public static Texture2D Upload(GraphicsDevice device, SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var texture = new Texture2D(device, width, height);
        uint[] strip = ArrayPool<uint>.Shared.Rent(StripLength);
        for (int top = 0; top < height; top += StripLength / width)
        {
            int rows = Math.Min(StripLength / width, height - top);
            Of(bitmap).Slice(top * width, rows * width).CopyTo(strip);
            texture.SetData(0, new Xna.Rectangle(0, top, width, rows), strip, 0, rows * width);
        }

        ArrayPool<uint>.Shared.Return(strip);
        return texture;
    }

    public static SKBitmap Download(Texture2D texture)
    {
        uint[] pixels = new uint[texture.Width * texture.Height];
        texture.GetData(pixels);
        var bitmap = Create(texture.Width, texture.Height);
        pixels.CopyTo(Of(bitmap));
        return bitmap;
    }

    /// <summary>Takes the colour out of every pixel.</summary>
    public static void Desaturate(SKBitmap bitmap)
    {
        var bytes = bitmap.GetPixelSpan();
        for (int i = 0; i < bytes.Length; i += sizeof(uint))
        {
            bytes[i] = bytes[i + 1] = bytes[i + 2] = (byte)Brightness(bytes[i], bytes[i + 1], bytes[i + 2]);
        }
    }

    /// <summary>The grey that looks as bright as a colour.</summary>
    public static float Brightness(float red, float green, float blue) =>
        (0.299f * red) + (0.587f * green) + (0.114f * blue);
}
