/*
 * Plays many seeded games in parallel and adds up how they went. Run turns the options into a list
 * of SoakGame objects, and Play gives each a thread of its own while a waiting loop looks out for
 * a tick that never ends. Faults are written as each game finishes, through one synchronized
 * writer, and the totals follow once all games are done.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Crovak.Tools.Soak;

/// <summary>Plays every scene at random for a long time, and reports each error and each dead end.</summary>
/// <param name="circumstances">The content to play.</param>
public sealed class SoakCommand(DriverOptions circumstances) : IToolCommand
{
    private readonly Option<int> _seeds = Counts.Option("--seeds", "How many games to play", 200);
    private readonly Option<int> _firstSeed = Counts.Option("--first-seed", "The seed of the first game", 1);
    private readonly Option<int> _ticks = Counts.Option("--ticks", "How long each game is played", 20000);
    private readonly Option<int> _threads =
        Counts.Option("--threads", "How many games are played at a time", Environment.ProcessorCount);

    private readonly Option<bool> _hostileSaves = new("--hostile-saves")
    {
        Description = "Starts a third of the games on saves that hold what no play could have written",
    };

    private readonly Option<int?> _replay = new("--replay")
    {
        Description = "Plays only this seed, and tells what happens in it",
        HelpName = "SEED",
    };

    public SoakCommand()
        : this(new DriverOptions())
    {
    }

    /// <summary>How long a single tick may take before it counts as one that never ends.</summary>
    public TimeSpan HangTime { get; init; } = TimeSpan.FromMinutes(2);

    public Command Build()
    {
        var command = new Command("soak", "Plays at random, and ends with \"ticks N errors N stuck N\".")
        {
            _seeds,
            _firstSeed,
            _ticks,
            _threads,
            _hostileSaves,
            _replay,
        };
        command.SetAction(Run);
        return command;
    }

    private int Run(ParseResult given)
    {
        var output = TextWriter.Synchronized(given.InvocationConfiguration.Output);
        int? replay = given.GetValue(_replay);
        // A replayed seed takes the place of the whole range, and only then is there a diary.
        var seeds = replay is { } only ? [only] : Enumerable.Range(given.GetValue(_firstSeed), given.GetValue(_seeds));
        var diary = replay is null ? null : output;
        bool hostile = given.GetValue(_hostileSaves);
        List<SoakGame> games =
            [.. seeds.Select(seed => new SoakGame(circumstances, seed, diary) { MayStartOnHostileSaves = hostile })];
        var limit = new ParallelOptions { MaxDegreeOfParallelism = given.GetValue(_threads) };
        // Unbuffered, so that a thread takes one game at a time and none queue behind a long one.
        var oneByOne = Partitioner.Create(games, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, limit, game => Play(game, given.GetValue(_ticks), output));

        foreach (string scene in circumstances.Content.Config.Scenes)
        {
            output.WriteLine($"{scene}\t{games.Sum(game => game.TicksByScene.GetValueOrDefault(scene))}");
        }

        var (errors, stuck) = (games.Sum(game => game.Errors.Count), games.Count(game => game.Stuck is not null));
        // Summed as long, since enough games would overflow an int: 200 of 20000 ticks already
        // make 4,000,000.
        output.WriteLine($"ticks {games.Sum(game => (long)game.Ticks)} errors {errors} stuck {stuck}");
        // The exit code is 0 without faults and 1 for any number of them.
        return Math.Sign(errors + stuck);
    }

    private void Play(SoakGame game, int ticks, TextWriter output)
    {
        // On a thread of its own, which can be left behind if it hangs.
        var playing = Task.Factory.StartNew(() => game.Play(ticks), TaskCreationOptions.LongRunning);
        // A hang takes two timeouts at the same count. If tick 500 hangs, the first compares 500
        // with -1 and the second 500 with 500, so the report comes one to two hang times after the
        // last progress.
        for (int seen = -1; !playing.Wait(HangTime); seen = game.Ticks)
        {
            if (game.Ticks == seen)
            {
                game.Stuck = "a tick never ends";
                break;
            }
        }

        var faults = game.Stuck is null ? game.Errors : [.. game.Errors, "stuck: " + game.Stuck];
        if (faults.Count > 0)
        {
            // A tick that throws is not counted, so a game that fails after 40 needs 41 to fail
            // again. The saves flag is repeated because it adds a draw, which shifts all later
            // ones.
            output.WriteLine($"seed {game.Seed}, tick {game.Ticks}: {string.Join('\n', faults)}\n"
                + $"  to see it again: soak --replay {game.Seed} --ticks {game.Ticks + 1}"
                + (game.MayStartOnHostileSaves ? " --hostile-saves" : ""));
        }
    }
}
