using Microsoft.Xna.Framework.Graphics;

namespace Crovak.Desktop.Windowing;

/// <summary>A window of the standard size with a graphics device. It stays hidden until it is run.</summary>
public class GraphicsWindow : Xna.Game
{
    private readonly Xna.GraphicsDeviceManager _graphics;

    protected GraphicsWindow()
    {
        _graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)StandardSize.X,
            PreferredBackBufferHeight = (int)StandardSize.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
    }

    /// <summary>The size at which one pixel of art is one pixel of the screen.</summary>
    public static Vector2 StandardSize => new(1280, 720);

    /// <summary>Opens a window that is never shown, to draw into textures with.</summary>
    /// <exception cref="NoDisplayException">There is no display, or it offers no OpenGL.</exception>
    public static GraphicsWindow OpenHidden() => Open(() => new GraphicsWindow());

    /// <exception cref="NoDisplayException">There is no display, or it offers no OpenGL.</exception>
    protected static T Open<T>(Func<T> create) where T : GraphicsWindow
    {
        // Without a display, SDL quietly settles for a driver that shows nothing.
        if (!IsDisplayNamed() || Sdl.StartVideo() is null or "offscreen" or "dummy")
        {
            throw new NoDisplayException("there is no display");
        }

        try
        {
            var window = create();
            ((Xna.IGraphicsDeviceManager)window._graphics).CreateDevice();
            return window;
        }
        catch (Exception failure) when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new NoDisplayException($"the display offers no OpenGL ({failure.Message})");
        }
    }

    private static bool IsDisplayNamed() => !OperatingSystem.IsLinux()
        || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
}
