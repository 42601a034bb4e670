using Crovak.Data;
using Crovak.Desktop.Platform;
using Crovak.Desktop.Rendering;
using Crovak.Desktop.Sound;
using Crovak.Desktop.Windowing;
using Crovak.Tools.Players;

namespace Crovak.Tools.Bench;

/// <summary>Plays the whole story in a window with the game's own renderer and sound, and times its frames.</summary>
internal sealed class DrawnPlaythrough : GraphicsWindow
{
    public const string CommandName = "playthrough";

    private readonly int _ticksPerPicture;
    private readonly TextWriter _output;
    private readonly Dictionary<string, TickCost> _frames = [];

    /// <summary>The frames of the stage that is being played; none between the stages.</summary>
    private TickCost? _timed;

    private DrawnPlaythrough(int ticksPerPicture, TextWriter output) =>
        (_ticksPerPicture, _output) = (ticksPerPicture, output);

    /// <summary>Prints "stage milliseconds" lines and an empty one, and stays until its input ends.</summary>
    public static void Play(int ticksPerPicture, TextWriter output)
    {
        using var window = Open(() => new DrawnPlaythrough(ticksPerPicture, output));
        window.Run();
    }

    // The window is shown only once it runs. The script leads, so all of it takes place in the first update.
    protected override void Update(Microsoft.Xna.Framework.GameTime gameTime)
    {
        var troubles = new RecordingHost("en");
        var (log, options) = (new Log(troubles), new DriverOptions { Scene = SceneNames.Start, Diagnostics = false });
        using var audio = new DesktopAudio(log);
        using var sheets = new SheetCache(log);
        using var renderer = new Renderer(GraphicsDevice, sheets, options.Content);
        using var game = new HeadlessDriver(options with
        {
            Host = new DesktopHost(log),
            Audio = audio,
            AfterTick = run => Show(run, audio, renderer),
        });

        game.EnterHome();
        foreach (string stage in StageIds.Story)
        {
            game.ClearStage(stage, Attempt);
        }

        if (troubles.Errors.TryPeek(out string? error))
        {
            throw new DriverException(error);
        }

        foreach (var (stage, cost) in _frames)
        {
            _output.WriteLine(FormattableString.Invariant($"{stage}\t{cost.Microseconds / 1000}"));
        }

        _output.WriteLine();
        Console.In.ReadToEnd();
        Exit();
    }

    private Outcome Attempt(HeadlessDriver game)
    {
        string stage = CrovakGameData.Instance.currentStageId;
        _timed = _frames[stage] = _frames.GetValueOrDefault(stage) ?? new TickCost();
        _timed.Begin();
        var outcome = game.Play(new CarefulPlayer());
        _timed = null;
        return outcome;
    }

    /// <summary>With the tick before it, this is a frame of the real window.</summary>
    private void Show(Run run, DesktopAudio audio, Renderer renderer)
    {
        if (run.Time.Frame % _ticksPerPicture == 0)
        {
            audio.Update(run.Scenes.Media);
            Microsoft.Xna.Framework.FrameworkDispatcher.Update();
            renderer.Draw(run, GraphicsDevice.PresentationParameters.Bounds);
            GraphicsDevice.Present();
            _timed?.Count();
        }

        _timed?.Begin();
    }
}
