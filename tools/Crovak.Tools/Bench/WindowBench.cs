/*
 * Starts the game and a bare window as separate processes on one private X display and returns
 * their times and memory as ratios. Start-up is timed from outside: the game's first picture is
 * found in its log, the bare window prints its own. For frames and memory, Ask reads what a
 * program prints, measures it while it waits, then lets it go. The display lives as long as the
 * instance, so callers must dispose of it.
 */
using System.Globalization;
using Crovak.Data;
using Crovak.Desktop.Platform;

namespace Crovak.Tools.Bench;

/// <summary>Compares the game with a bare window. Each is a process of its own, and they take turns.</summary>
internal sealed class WindowBench(Effort effort, TextWriter details) : IDisposable
{
    private const string BareWindow = "Crovak.BareWindow";
    /// <summary>
    /// Must match the end of the log line exactly, leading space included, because what stands
    /// before it is parsed as the time.
    /// </summary>
    private const string FirstPictureLine = $" Info: Showing {SceneNames.Start}.";

    private static readonly string[] OneSprite = ["sprite", "1"];
    /// <summary>
    /// The number is how many frames are timed after the warm-up; OneSprite makes do with one, as
    /// only its first picture and memory are used.
    /// </summary>
    private static readonly string[] FiveLayers = ["layers", "300"];
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    /// <summary>
    /// Does not blur the result, since the time comes from the log line and not from the moment it
    /// is found.
    /// </summary>
    private static readonly TimeSpan LogPollTime = TimeSpan.FromMilliseconds(50);

    private readonly VirtualDisplay _display = new();

    /// <summary>The time to the start screen's first picture, over that to a bare window's.</summary>
    public double FirstFrameRatio()
    {
        var starts = effort.Sample(_ => (Game: StartGame(), Bare: StartBareWindow()));
        var (game, bare) = (starts.Median(start => start.Game), starts.Median(start => start.Bare));
        details.Note($"first picture: {game:0} ms, bare window {bare:0} ms");
        return game / bare;
    }

    /// <summary>The heaviest stage's frame over that of five layers; peak memory over a bare window's.</summary>
    public (double Frame, double Memory) FrameAndMemoryRatios()
    {
        // The child must run with the same effort, from which it takes how many ticks go by per
        // picture.
        string[] playthrough = ["bench", DrawnPlaythrough.CommandName, $"--quick={effort == Effort.Quick}"];
        var rounds = Enumerable.Range(0, effort.Playthroughs)
            .Select(_ => (
                Game: Ask("Crovak.Tools", playthrough),
                Layers: Ask(BareWindow, FiveLayers),
                Bare: Ask(BareWindow, OneSprite)))
            .ToList();

        // The median is taken per stage before the heaviest is chosen, so one slow round does not
        // decide. Stage medians of 2 and 3 ms over layers of 1.5 ms give 2.
        var frames = StageIds.Story.ToDictionary(id => id, id => rounds.Median(round => round.Game.Told[id]));
        double layers = rounds.Median(round => round.Layers.Told["frame"]);
        foreach (var (stage, frame) in frames)
        {
            details.Note($"stage {stage}: {frame:0.00} ms a frame");
        }

        var (game, bare) = (rounds.Median(round => round.Game.PeakMiB), rounds.Median(round => round.Bare.PeakMiB));
        details.Note($"five layers: {layers:0.00} ms a frame");
        details.Note($"peak memory: {game:0} MiB, bare window {bare:0} MiB");
        return (frames.Values.Max() / layers, game / bare);
    }

    public void Dispose() => _display.Dispose();

    private static DateTimeOffset? FindFirstPicture(string logFile)
    {
        // Until the game has created its log there is nothing to read, which counts as no picture
        // yet.
        string? line = File.Exists(logFile)
            ? File.ReadLines(logFile).FirstOrDefault(each => each.EndsWith(FirstPictureLine, StringComparison.Ordinal))
            : null;
        // A time without an offset is read as UTC, to be comparable with the start taken from
        // UtcNow.
        return line is null
            ? null
            : DateTimeOffset.Parse(line[..^FirstPictureLine.Length], null, DateTimeStyles.AssumeUniversal);
    }

    /// <summary>The milliseconds until the real executable, as a new player's, logs its first picture.</summary>
    private double StartGame()
    {
        // A fresh directory for each start makes the game meet a new player, and its log holds
        // this run only.
        var data = Directory.CreateTempSubdirectory("crovak-");
        var started = DateTimeOffset.UtcNow;
        using var game = _display.Open("Crovak", "--data-dir", data.FullName);
        try
        {
            // The wait doubles as the pause between polls, and ends the loop early if the game
            // exits.
            while (!game.WaitForExit(LogPollTime) && DateTimeOffset.UtcNow < started + Patience)
            {
                if (FindFirstPicture(Path.Combine(data.FullName, LogFile.FileName)) is { } shown)
                {
                    return shown.ToUnixTimeMilliseconds() - started.ToUnixTimeMilliseconds();
                }
            }

            throw new IOException("the game showed no picture");
        }
        finally
        {
            // Runs after success too, as the game would play on; the wait lets it end before its
            // directory is deleted.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private double StartBareWindow()
    {
        long started = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        return Ask(BareWindow, OneSprite).Told["first_picture"] - started;
    }

    /// <summary>Runs a program that prints "name value" lines and an empty one, then waits for our word.</summary>
    private (Dictionary<string, double> Told, double PeakMiB) Ask(string program, string[] arguments)
    {
        using var process = _display.Open(program, arguments);
        Dictionary<string, double> told = [];
        // The empty line splits into one part instead of two, which ends the loop; the end of the
        // output before that means the program died.
        while ((process.StandardOutput.ReadLine() ?? throw new IOException($"{program} ended early")).Split('\t')
            is [var name, var value])
        {
            told[name] = double.Parse(value, CultureInfo.InvariantCulture);
        }

        // Has to be read while the program still waits for its input to end, since an exited
        // process has no working set to report.
        double peak = process.PeakWorkingSet64 / Samples.Mebibyte;
        // This is the word the program waits for; waiting for its exit first would never return.
        process.StandardInput.Close();
        process.WaitForExit();
        return process.ExitCode == 0 ? (told, peak) : throw new IOException($"{program} failed");
    }
}
