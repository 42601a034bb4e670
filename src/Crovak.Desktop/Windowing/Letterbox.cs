namespace Crovak.Desktop.Windowing;

/// <summary>Where the picture lies in a window: all of it between 4:3 and 21:9, and with black bars beyond.</summary>
public readonly record struct Letterbox
{
    private const float NarrowestAspect = 4f / 3;
    private const float WidestAspect = 21f / 9;

    public Letterbox(int windowWidth, int windowHeight)
    {
        var (outerWidth, outerHeight) = (Math.Max(1, windowWidth), Math.Max(1, windowHeight));
        int width = Math.Min(outerWidth, (int)MathF.Round(outerHeight * WidestAspect));
        int height = Math.Min(outerHeight, (int)MathF.Round(outerWidth / NarrowestAspect));
        WindowSize = new Vector2(outerWidth, outerHeight);
        Picture = new Xna.Rectangle((outerWidth - width) / 2, (outerHeight - height) / 2, width, height);
    }

    public Vector2 WindowSize { get; }

    /// <summary>The picture's pixels, from the window's top left.</summary>
    public Xna.Rectangle Picture { get; }

    /// <summary>The size of what the engine calls the screen.</summary>
    public Vector2 ScreenSize => new(Picture.Width, Picture.Height);

    /// <summary>A point of the window in screen pixels, which count from the picture's bottom left.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) => new(windowPoint.X - Picture.Left, Picture.Bottom - windowPoint.Y);
}
