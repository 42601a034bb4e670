namespace Crovak.Engine.Graphics;

/// <summary>The rectangle of the world that the screen shows. Screen pixels count from the bottom left.</summary>
public readonly record struct Viewport(Vector2 Center, float HalfHeight, Vector2 ScreenSize)
{
    /// <summary>Shows art at its own size in a picture 720 pixels high.</summary>
    private const float DefaultHalfHeight = 3.6f;

    /// <summary>Width over height.</summary>
    public float Aspect => ScreenSize.X / ScreenSize.Y;

    public float HalfWidth => HalfHeight * Aspect;

    public float PixelsPerUnit => ScreenSize.Y / (2 * HalfHeight);

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Center)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(ScreenSize / 2);

    internal static Viewport WithoutCamera(Vector2 screenSize) => new(Vector2.Zero, DefaultHalfHeight, screenSize);

    public Vector2 ToScreen(Vector2 worldPoint) => ((worldPoint - Center) * PixelsPerUnit) + (ScreenSize / 2);

    public Vector2 ToWorld(Vector2 screenPoint) => ((screenPoint - (ScreenSize / 2)) / PixelsPerUnit) + Center;
}
