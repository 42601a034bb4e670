using Crovak.Desktop.Platform;
using Microsoft.Xna.Framework.Graphics;

namespace Crovak.Desktop.Windowing;

/// <summary>A window of the standard size with a graphics device. It stays hidden until it is run.</summary>
public class GraphicsWindow : Xna.Game
{
    private readonly Xna.GraphicsDeviceManager _graphics;

    protected GraphicsWindow()
    {
        Heaps.ReturnLargeBlocks();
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
        // Left to itself, SDL would look for Wayland all the same, and that complains on the terminal.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        }

        // Without a display, SDL may quietly settle for a driver that shows nothing.
        if (Sdl.StartVideo() is null or "offscreen" or "dummy")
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
}
