using Crovak.Desktop.Platform;
using Crovak.Desktop.Rendering;
using Crovak.Desktop.Sound;

namespace Crovak.Desktop.Windowing;

/// <summary>The window in which a run is played: it passes time and input in, and pictures out.</summary>
public sealed class GameWindow : GraphicsWindow
{
    /// <summary>How long a new size must last before the art is drawn anew for it.</summary>
    private static readonly TimeSpan ResizeSettleTime = TimeSpan.FromSeconds(0.25);

    private static readonly TimeSpan IdleSleep = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan MinimisedSleep = TimeSpan.FromMilliseconds(50);

    private readonly Run _run;
    private readonly DesktopHost _host;
    private readonly DesktopAudio _audio;
    private readonly SheetCache _sheets;
    private readonly WindowInput _input;
    private readonly Lazy<Renderer> _renderer;
    private Letterbox _frame;
    private TimeSpan _resizedAt;
    private long _drawnTick = -1;
    private string? _shownScene;

    private GameWindow(Run run, DesktopHost host, DesktopAudio audio, SheetCache sheets)
    {
        (_run, _host, _audio, _sheets) = (run, host, audio, sheets);
        _input = new WindowInput(Window, run.Input);
        _renderer = new(() => new Renderer(GraphicsDevice, sheets, run.Content));
        Window.AllowUserResizing = true;
        IsMouseVisible = true;

        // The run keeps its own time, in the background too.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    /// <summary>Plays a run from its first scene until the window is closed or the game quits.</summary>
    /// <exception cref="NoDisplayException">No window can be opened.</exception>
    /// <exception cref="ContentException">The first scene is broken.</exception>
    public static void Show(Run run, string scene, DesktopHost host, DesktopAudio audio)
    {
        using var sheets = new SheetCache(run.Log);

        // Reading the scene and drawing its art take as long as opening the window, so they happen meanwhile.
        var loading = Task.Run(() =>
        {
            var media = new MediaSet();
            media.Add(run.Content.Load<Template>(SceneGraph.SceneFolder + scene));
            sheets.Prepare(media);
            run.Scenes.Load(scene);
            run.Tick();
        });
        try
        {
            using var window = Open(() => new GameWindow(run, host, audio, sheets));
            window.Window.Title = run.Config.ProductName;
            window._renderer.Value.WarmUp();
            loading.GetAwaiter().GetResult();
            window.Run();
        }
        finally
        {
            // The caller disposes of the run, which must not be in mid-tick then.
            Task.WaitAny(loading);
        }
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        FollowSize(gameTime.TotalGameTime);
        if (_input.IsMinimised != _run.IsSuspended)
        {
            _run.Log.Info(_input.IsMinimised ? "Minimised." : "Restored.");
            _run.SetSuspended(_input.IsMinimised);
            _audio.SetSuspended(_input.IsMinimised);
        }

        _run.Advance(gameTime.ElapsedGameTime.TotalSeconds);
        _audio.Update(_run.Scenes.Media);
        base.Update(gameTime);
        if (_host.HasQuit)
        {
            Exit();
        }
        else if (_run.IsSuspended || _run.Time.Frame == _drawnTick)
        {
            // Only a tick changes the picture.
            SuppressDraw();
            Thread.Sleep(_run.IsSuspended ? MinimisedSleep : IdleSleep);
        }
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        _drawnTick = _run.Time.Frame;
        _renderer.Value.Draw(_run, _frame.Picture);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (_run.Scenes.ActiveName != _shownScene)
        {
            _shownScene = _run.Scenes.ActiveName;
            _run.Log.Info($"Showing {_shownScene}.");
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _input.Dispose();
            _sheets.Dispose();
            if (_renderer.IsValueCreated)
            {
                _renderer.Value.Dispose();
            }
        }

        base.Dispose(disposing);
    }

    private void FollowSize(TimeSpan now)
    {
        var buffer = GraphicsDevice.PresentationParameters;
        var frame = new Letterbox(buffer.BackBufferWidth, buffer.BackBufferHeight);
        if (frame != _frame)
        {
            (_frame, _resizedAt, _run.ScreenSize) = (frame, now, frame.ScreenSize);
        }
        else if (now - _resizedAt > ResizeSettleTime)
        {
            _sheets.Density = frame.ScreenSize.Y / StandardSize.Y;
        }
    }
}
