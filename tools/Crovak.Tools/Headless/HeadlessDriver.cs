using System.Runtime.CompilerServices;

namespace Crovak.Tools.Headless;

/// <summary>Plays the real game without a window, on a temporary data folder.</summary>
/// <remarks>Disposing of it throws if an error was logged that nobody took with <see cref="TakeErrors"/>.</remarks>
public sealed partial class HeadlessDriver : IDisposable
{
    private readonly DataFolder _data = DataFolder.Open(Directory.CreateTempSubdirectory("crovak-").FullName);
    private Vector2 _pointer;

    public HeadlessDriver(DriverOptions? options = null)
    {
        Options = options ?? new DriverOptions();
        Host = new RecordingHost(Options.Language);
        Run = Begin(Options.Scene);
    }

    public DriverOptions Options { get; }

    public RecordingHost Host { get; }

    public Run Run { get; private set; }

    /// <summary>Ends the run and starts another on the same data folder, as a player would the next day.</summary>
    public void Restart(string? scene = null)
    {
        Run.Dispose();
        Run = Begin(scene ?? Options.Scene);
    }

    public void Tick(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Run.Tick();
            Options.AfterTick?.Invoke(Run);
        }
    }

    /// <summary>Ticks through that much real time.</summary>
    public void Wait(double seconds) => Tick((int)Math.Round(seconds * GameClock.TicksPerSecond));

    /// <summary>Ticks until the condition holds, and answers how many ticks that took.</summary>
    /// <exception cref="DriverException">It did not hold within the time.</exception>
    public int WaitUntil(
        Func<bool> condition, double seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int ticks = 0;
        for (Run.MakeCurrent(); !condition(); ticks++)
        {
            if (ticks >= seconds * GameClock.TicksPerSecond)
            {
                throw new DriverException(string.Join('\n', Host.Errors.Take(3).Prepend($"Waited in vain for {what}")));
            }

            Tick();
        }

        return ticks;
    }

    /// <summary>The first active object whose path ends in <paramref name="path"/>.</summary>
    public SceneObject Find(string path) =>
        Run.Scenes.FindByPath(path) ?? throw new DriverException($"No active object is at \"{path}\".");

    public T Get<T>(string path) where T : class => Find(path).Get<T>();

    /// <summary>Whether an active object's path ends in <paramref name="path"/>.</summary>
    public bool IsShown(string path) => Run.Scenes.FindByPath(path) is not null;

    /// <summary>Presses the mouse button at a screen point, the middle by default, and ticks once.</summary>
    public void Hold(Vector2? at = null)
    {
        Run.Input.QueuePointerDown(Pointer.MouseId, _pointer = at ?? (Run.ScreenSize / 2));
        Tick();
    }

    /// <summary>Moves the mouse to a screen point, and ticks once.</summary>
    public void MoveTo(Vector2 to)
    {
        Run.Input.QueuePointerMove(Pointer.MouseId, _pointer = to);
        Tick();
    }

    /// <summary>Lets go of the mouse button, and ticks once.</summary>
    public void Release()
    {
        Run.Input.QueuePointerUp(Pointer.MouseId, _pointer);
        Tick();
    }

    public void Tap(Vector2? at = null)
    {
        Hold(at);
        Release();
    }

    /// <summary>Puts a key down or lets it up, and ticks once.</summary>
    public void SetKey(Key key, bool down)
    {
        Run.Input.QueueKey(key, down);
        Tick();
    }

    public void Press(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    /// <summary>The errors logged so far, which thereby count as expected.</summary>
    public string[] TakeErrors()
    {
        string[] errors = [.. Host.Errors];
        Host.Errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        Run.Dispose();
        _data.Dispose();
        Directory.Delete(_data.Path, recursive: true);
        if (TakeErrors() is { Length: > 0 } errors)
        {
            throw new DriverException(string.Join('\n', errors.Distinct().Take(5).Prepend("Errors were logged:")));
        }
    }

    private Run Begin(string? scene)
    {
        var run = new Run(new RunOptions
        {
            Content = Options.Content,
            Data = _data,
            Host = Options.Host ?? Host,
            Log = Host,
            Audio = Options.Audio ?? Host,
            Seed = Options.Seed,
            WallClock = Options.Clock,
            ScreenSize = Options.ScreenSize,
            Diagnostics = Options.Diagnostics,
        });
        if (scene is not null)
        {
            run.Scenes.Load(scene);
            run.Tick();
        }

        return run;
    }
}
