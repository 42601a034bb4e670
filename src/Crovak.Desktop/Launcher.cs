/*
 * Declares the command's options, has System.CommandLine parse the arguments, and starts the game
 * from the result. Launch hands the parsed values to Play through the command's action, and Play's
 * return value comes back through Invoke as the exit code. Bad arguments, scenes that cannot be
 * started in and the expected failures of start or play end in Refuse, which writes the reason to
 * the error writer and yields the failure code.
 */
using System.CommandLine;
using Crovak.Desktop.Platform;
using Crovak.Desktop.Sound;
using Crovak.Desktop.Windowing;

namespace Crovak.Desktop;

/// <summary>Turns a command line into a running game, or into one line that says why not.</summary>
public sealed class Launcher(ContentLibrary content, TextWriter output, TextWriter errors)
{
    private const int Failure = 1;

    /// <summary>Runs the game until its window closes, and answers with the exit code.</summary>
    public int Launch(string[] arguments)
    {
        var scene = new Option<string>("--scene")
        {
            Description = "The first scene (default: the start scene)",
            HelpName = "NAME",
        };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saves, settings and the log are kept (default: your data folder)",
            HelpName = "DIR",
        };
        var command = new Command("Crovak", "Break out of prison with one button.")
        {
            scene,
            dataFolder,
            new System.CommandLine.Help.HelpOption(),
        };
        command.SetAction(given => Play(given.GetValue(scene), given.GetValue(dataFolder)));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var mistake, ..])
        {
            return Refuse($"{mistake.Message} Try --help.");
        }

        try
        {
            // The library's own handler would swallow exceptions before the catch below could turn
            // them into a refusal.
            return parsed.Invoke(new() { Output = output, EnableDefaultExceptionHandler = false });
        }
        catch (Exception failure)
            when (failure is ContentException or NoDisplayException || DataFolder.IsFileFailure(failure))
        {
            return Refuse(failure.Message);
        }
    }

    private int Play(string? scene, string? dataFolder)
    {
        var config = content.Config;
        scene ??= config.Scenes[0];
        if (!config.Scenes.Contains(scene))
        {
            return Refuse($"unknown scene \"{scene}\"; the scenes are {string.Join(", ", config.Scenes)}");
        }

        // Inner scenes are listed in Scenes too, so they pass the check above and need a reason of
        // their own.
        if (config.InnerScenes.Contains(scene))
        {
            return Refuse($"the game cannot start in \"{scene}\", which is reached from {config.Scenes[0]}");
        }

        // Disposal runs in reverse: the run, the audio, the log file, then the folder. The log
        // thus still takes messages while the run and the audio shut down.
        using var data = DataFolder.Open(dataFolder ?? DesktopHost.DefaultDataFolder(config.ProductName));
        using var logFile = new LogFile(data, errors, TimeProvider.System);
        var log = new Log(logFile);
        var host = new DesktopHost(log);
        using var audio = new DesktopAudio(log);
        using var run = new Run(new() { Content = content, Data = data, Host = host, Log = logFile, Audio = audio });
        log.Info($"Starting in {scene}, language \"{host.Language}\".");
        GameWindow.Show(run, scene, host, audio);
        return 0;
    }

    private int Refuse(string reason)
    {
        errors.WriteLine($"Crovak: {reason.ReplaceLineEndings(" ")}");
        return Failure;
    }
}
