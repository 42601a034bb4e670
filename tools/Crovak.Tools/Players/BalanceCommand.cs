/*
 * Measures difficulty by playing each chosen stage with each fitting player once per seed and
 * counting the wins. Build declares the options and hands their parsed values to Run, which takes
 * stages and players in turn but spreads the seeds over parallel threads. Each play has a headless
 * driver of its own, and its faults go into a shared concurrent queue that is printed after the
 * whole table.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Crovak.Data;
using Crovak.Escape;

namespace Crovak.Tools.Players;

/// <summary>Shows how hard each stage is, by letting every scripted player at it many times.</summary>
public sealed class BalanceCommand : IToolCommand
{
    private readonly Option<int> _seeds = Counts.Option("--seeds", "How many times each player plays each stage", 100);
    private readonly Option<string[]> _stages =
        Choices.Option("--stage", "The stages to play", [.. StageIds.Story, FirstStreet.StageName]);

    private readonly Option<string[]> _players = Choices.Option(
        "--player", "The players to let at them", [.. EscapePlayers.Union(FirstStreet.Players)]);

    private static IEnumerable<string> EscapePlayers => ScriptedPlayer.All.Select(player => player.Name);

    public Command Build()
    {
        var command = new Command(
            "balance",
            $"Prints \"stage player wins runs\" for each stage and player. {FirstStreet.StageName} is the " +
            "shooter's first street until its exit opens; there, idle wins when the gunner lives " +
            $"{FirstStreet.IdleLifeSeconds} s.")
        {
            _seeds,
            _stages,
            _players,
        };
        command.SetAction(given => Run(
            given.GetValue(_seeds), given.GetRequiredValue(_stages), given.GetRequiredValue(_players),
            given.InvocationConfiguration));
        return command;
    }

    private static int Run(int seeds, string[] stages, string[] players, InvocationConfiguration console)
    {
        ConcurrentQueue<string> faults = [];
        foreach (string stage in stages)
        {
            bool isStreet = stage == FirstStreet.StageName;
            // Filters the stage's own roster by the choice, so a chosen player who does not belong
            // to this stage is skipped without a fault.
            foreach (string name in (isStreet ? FirstStreet.Players : EscapePlayers).Where(players.Contains))
            {
                // Null marks the street, which picks its players by name. Otherwise the factory is
                // called anew for each seed, since a player such as CarefulPlayer carries state
                // between ticks.
                var create = isStreet ? null : ScriptedPlayer.All.First(player => player.Name == name).Create;
                int wins = Enumerable.Range(1, seeds).AsParallel().Count(seed =>
                {
                    void Report(string fault) => faults.Enqueue($"{stage} {name}, seed {seed}: {fault}");
                    return create is null
                        ? FirstStreet.Wins(name, seed, Report)
                        : Wins(stage, create(seed), seed, Report);
                });
                console.Output.WriteLine($"{stage}\t{name}\t{wins}\t{seeds}");
            }
        }

        foreach (string fault in faults)
        {
            console.Error.WriteLine(fault);
        }

        // The exit code is 0 without faults and 1 for any number of them, so 3 faults also give 1;
        // lost plays do not count.
        return Math.Sign(faults.Count);
    }

    private static bool Wins(string stage, ScriptedPlayer player, int seed, Action<string> report)
    {
        using var game = new HeadlessDriver(new DriverOptions { Seed = seed, Diagnostics = false });
        var outcome = game.StartStage(stage).Play(player);
        if (outcome == Outcome.Undecided)
        {
            report("the stage never ended");
        }

        // Must happen before the driver is disposed, which throws if errors are left. They are
        // reported, but a win stays a win.
        Array.ForEach(game.TakeErrors(), report);
        return outcome == Outcome.Won;
    }
}
