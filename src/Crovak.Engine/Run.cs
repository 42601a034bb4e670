using System.Collections.Concurrent;

namespace Crovak.Engine;

/// <summary>One running game: it owns the scene, the clock, chance, the settings and every single instance.</summary>
public sealed class Run : IDisposable
{
    /// <summary>Real time that could not be ticked off beyond this is dropped, not caught up with.</summary>
    private const double MaxBacklogSeconds = 0.25;

    private static readonly AsyncLocal<Run?> Ambient = new();

    private readonly ConcurrentQueue<Action> _posted = new();
    private PhysicsWorld? _physics;
    private double _backlog;
    private bool _disposed;

    /// <summary>Makes a run without a scene, and makes it the current one.</summary>
    public Run(RunOptions options)
    {
        Content = options.Content;
        Data = options.Data;
        Host = options.Host;
        Audio = options.Audio;
        WallClock = options.WallClock;
        ScreenSize = options.ScreenSize;
        Diagnostics = options.Diagnostics;
        Log = new Log(options.Log);
        Random = new RandomSource(options.Seed);
        CosmeticRandom = new RandomSource(~options.Seed);
        Settings = new StoredSettings(Data, Log, Troubles);
        Scenes = new SceneGraph(this);
        Ui = new UiInput(this);
        Scheduler = new Scheduler(Time, Log);
        MakeCurrent();
    }

    /// <summary>The run that the calling code belongs to; static accessors resolve through it.</summary>
    public static Run Current => Ambient.Value ?? throw new InvalidOperationException("No run is current.");

    public ContentLibrary Content { get; }

    public EngineConfig Config => Content.Config;

    public Singles Singles { get; } = new();

    public GameClock Time { get; } = new();

    public TimeProvider WallClock { get; }

    /// <summary>The source of all chance that affects play.</summary>
    public RandomSource Random { get; }

    /// <summary>Chance that only affects looks, kept apart so that effects cannot change a game.</summary>
    public RandomSource CosmeticRandom { get; }

    public SceneGraph Scenes { get; }

    /// <summary>The bodies and shapes. A scene without any never makes it.</summary>
    public PhysicsWorld Physics => _physics ??= new PhysicsWorld(Config, Log);

    public InputState Input { get; } = new();

    public UiInput Ui { get; }

    public DataFolder Data { get; }

    public StoredSettings Settings { get; }

    /// <summary>What went wrong with the player's files in this run, for him to be told.</summary>
    public SaveTroubles Troubles { get; } = new();

    public IHost Host { get; }

    internal IAudioOutput Audio { get; }

    public Log Log { get; }

    /// <inheritdoc cref="RunOptions.Diagnostics"/>
    public bool Diagnostics { get; }

    /// <summary>The size of the picture in pixels; the host sets it when its window changes.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>Of the enabled cameras the latest, if the scene has any.</summary>
    public Camera? Camera => Cameras is [.., var latest] ? latest : null;

    /// <summary>What the screen shows of the world.</summary>
    public Viewport Viewport => Camera?.Viewport ?? Viewport.WithoutCamera(ScreenSize);

    /// <summary>The scene's pictures from back to front.</summary>
    public DrawOrder DrawOrder { get; } = new();

    /// <summary>How many pictures have been drawn. On a slow display they are fewer than the ticks.</summary>
    public long PicturesDrawn { get; private set; }

    /// <summary>Whether the application is in the background, where nothing ticks.</summary>
    public bool IsSuspended { get; private set; }

    internal Scheduler Scheduler { get; }

    internal List<Camera> Cameras { get; } = [];

    internal ComponentLoop Components { get; } = new();

    /// <summary>Lets <see cref="Current"/> answer with this run from here on in the calling flow.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
        {
            Ambient.Value = this;
        }
    }

    /// <summary>Has <paramref name="work"/> done at the start of the next tick. Safe from any thread.</summary>
    public void Post(Action work) => _posted.Enqueue(work);

    /// <summary>Loads on another thread. The next tick collects the result, so that a run stays repeatable.</summary>
    public Loading<T> LoadAsync<T>(Func<ContentLibrary, T> load)
    {
        var loading = new Loading<T>(Task.Run(() => load(Content)));
        Post(loading.Finish);
        return loading;
    }

    /// <summary>Lets real time pass, and runs the ticks that fall due in it.</summary>
    public void Advance(double seconds)
    {
        if (IsSuspended)
        {
            return;
        }

        _backlog = Math.Min(_backlog + seconds, MaxBacklogSeconds);
        while (_backlog >= GameClock.TickSeconds - GameClock.Tolerance)
        {
            _backlog -= GameClock.TickSeconds;
            Tick();
        }
    }

    /// <summary>Runs one sixtieth of a second of the game.</summary>
    public void Tick()
    {
        MakeCurrent();
        Time.BeginTick();

        Input.TakeQueued();
        for (int waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var work); waiting--)
        {
            Log.Guard(work, null);
        }

        Components.StartPending();
        if (Time.Delta > 0)
        {
            _physics?.Step(Time.Delta);
        }

        Ui.Dispatch();
        Components.Call(Hook.Step);
        Scheduler.Advance();
        Components.Call(Hook.Pose);
        Components.Call(Hook.LateStep);
        Components.Call(Hook.Layout);
        Scheduler.EndFrame();
        Scenes.RemoveDestroyed();
    }

    /// <summary>Fills <paramref name="list"/> with the picture of this moment.</summary>
    public void Draw(DrawList list)
    {
        MakeCurrent();
        PicturesDrawn++;
        Components.Call(Hook.Layout);
        list.Begin(Viewport, Camera?.Background ?? Color.Black);
        foreach (var drawable in DrawOrder.Sort(Scenes))
        {
            try
            {
                drawable.Draw(list);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, drawable);
            }
        }
    }

    /// <summary>Sends the application to the background or brings it back, and tells the components.</summary>
    public void SetSuspended(bool suspended)
    {
        if (suspended == IsSuspended)
        {
            return;
        }

        MakeCurrent();
        IsSuspended = suspended;
        Input.ReleaseAll();
        foreach (var component in Scenes.FindAll<Component>().Where(component => component.IsRunning))
        {
            component.Call(suspended ? Hook.Suspended : Hook.Resumed);
        }
    }

    /// <summary>Destroys every object and disposes of the single instances.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        MakeCurrent();
        Scenes.DestroyAll();
        Singles.DisposeAll();
    }
}
