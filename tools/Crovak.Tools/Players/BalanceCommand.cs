using System.Collections.Concurrent;
using System.CommandLine;
using Crovak.Data;
using Crovak.Escape;

namespace Crovak.Tools.Players;

/// <summary>Shows how hard each stage is, by letting every scripted player at it many times.</summary>
public sealed class BalanceCommand : IToolCommand
{
    private readonly Option<int> _seeds = Counts.Option("--seeds", "How many times each player plays each stage", 100);
    private readonly Option<string[]> _stages = Choices.Option("--stage", "The stages to play", StageIds.Story);

    private readonly Option<string[]> _players =
        Choices.Option("--player", "The players to let at them", [.. ScriptedPlayer.All.Select(player => player.Name)]);

    public Command Build()
    {
        var command = new Command("balance", "Prints \"stage player wins runs\" for each stage and player.")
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
            foreach (var (name, create) in ScriptedPlayer.All.Where(player => players.Contains(player.Name)))
            {
                int wins = Enumerable.Range(1, seeds).AsParallel().Count(seed =>
                    Wins(stage, create(seed), seed, fault => faults.Enqueue($"{stage} {name}, seed {seed}: {fault}")));
                console.Output.WriteLine($"{stage}\t{name}\t{wins}\t{seeds}");
            }
        }

        foreach (string fault in faults)
        {
            console.Error.WriteLine(fault);
        }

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

        Array.ForEach(game.TakeErrors(), report);
        return outcome == Outcome.Won;
    }
}
