using Crovak.Data;
using Crovak.Tools.Players;

namespace Crovak.Tools.Bench;

/// <summary>What a tick of the escape costs without a window, the filling of its draw list included.</summary>
internal static class EscapeBench
{
    /// <summary>Play counts as steady from here until just before the tick that brings the result.</summary>
    private const double OpeningSeconds = 1;

    /// <summary>The figures of the stage that is worst at each.</summary>
    public static (double Speed, double BytesPerTick) Measure(Effort effort, TextWriter details)
    {
        var rounds = effort.Sample(seed => StageIds.Story.ToDictionary(stage => stage, stage => Play(stage, seed)));
        var (slowest, mostBytes) = (double.MaxValue, 0.0);
        foreach (string stage in StageIds.Story)
        {
            double speed = rounds.Median(round => round[stage].Speed);
            double bytes = rounds.Median(round => round[stage].Bytes);
            details.Note($"stage {stage}: {speed:0} times real time, {bytes:0.0} bytes a tick");
            (slowest, mostBytes) = (Math.Min(slowest, speed), Math.Max(mostBytes, bytes));
        }

        return (slowest, mostBytes);
    }

    private static TickCost Play(string stage, int seed)
    {
        using var game = new HeadlessDriver(new() { Seed = seed, Diagnostics = false }).StartStage(stage);
        var (player, picture, cost) = (new CarefulPlayer(), new DrawList(), new TickCost());
        double steadyFrom = game.Run.Time.RealNow + OpeningSeconds;
        game.PlayUntil(player, () =>
        {
            game.Run.Draw(picture);
            if (game.Run.Time.RealNow > steadyFrom)
            {
                cost.Count();
            }

            cost.Begin();
            return false;
        });
        return cost;
    }
}
