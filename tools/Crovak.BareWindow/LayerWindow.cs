using System;
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Crovak.BareWindow;

/// <summary>Draws some alpha layers as fast as it can, and tells how long that took.</summary>
internal sealed class LayerWindow : Game
{
    /// <summary>The driver compiles its shaders in the first frames, which are therefore not timed.</summary>
    private const int WarmUpFrames = 10;

    private readonly int _layers;
    private readonly Point _size;
    private readonly int _frames;
    private SpriteBatch? _batch;
    private Texture2D? _layer;
    private DateTimeOffset _firstPicture;
    private long _timedSince;
    private int _shown;

    public LayerWindow(int layers, Point size, int frames)
    {
        (_layers, _size, _frames) = (layers, size, frames);
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = ScreenSize.X,
            PreferredBackBufferHeight = ScreenSize.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
    }

    public static Point ScreenSize => new(1280, 720);

    protected override void LoadContent()
    {
        var pixels = new Color[_size.X * _size.Y];
        Array.Fill(pixels, Color.SteelBlue * 0.5f);
        (_batch, _layer) = (new SpriteBatch(GraphicsDevice), new Texture2D(GraphicsDevice, _size.X, _size.Y));
        _layer.SetData(pixels);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.Navy);
        _batch?.Begin();
        for (int i = 0; i < _layers; i++)
        {
            _batch?.Draw(_layer, Vector2.Zero, Color.White);
        }

        _batch?.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (++_shown == 1)
        {
            _firstPicture = DateTimeOffset.UtcNow;
        }
        else if (_shown == WarmUpFrames)
        {
            _timedSince = Stopwatch.GetTimestamp();
        }
        else if (_shown == WarmUpFrames + _frames)
        {
            Report(Stopwatch.GetElapsedTime(_timedSince) / _frames);
        }
    }

    // It stays until its input ends, so that whoever started it can ask the system for its peak memory.
    private void Report(TimeSpan frame)
    {
        Console.WriteLine(FormattableString.Invariant($"first_picture\t{_firstPicture.ToUnixTimeMilliseconds()}"));
        Console.WriteLine(FormattableString.Invariant($"frame\t{frame.TotalMilliseconds}\n"));
        Console.In.ReadToEnd();
        Exit();
    }
}
