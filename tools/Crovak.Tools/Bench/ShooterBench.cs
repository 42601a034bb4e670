using Crovak.Data;
using Crovak.Tools.Players;
using NorvGame.FrayKit;

namespace Crovak.Tools.Bench;

/// <summary>What a tick of the shooter costs without a window, the filling of its draw list included.</summary>
/// <remarks>A gunner who cannot be hurt fires at a crowd, in which each who falls is replaced at once.</remarks>
internal static class ShooterBench
{
    private const int Crowd = 30;
    private const int OpeningTicks = 2 * GameClock.TicksPerSecond;
    private const int TimedTicks = 20 * GameClock.TicksPerSecond;
    private const string SubmachineGun = "1002";

    private static readonly string[] Kinds = ["10001", "10302", "10001", "10502", "11201"];

    /// <summary>Where newcomers appear, counted from the gunner.</summary>
    private static readonly Interval Ahead = new(3, 7);

    /// <summary>The speed with 30 opponents, and how many times as much a tick costs with 60.</summary>
    public static (double Speed, double Scaling) Measure(Effort effort, TextWriter details)
    {
        var rounds = effort.Sample(seed => (Single: Fight(Crowd, seed), Double: Fight(2 * Crowd, seed)));
        double Report(int crowd, List<(TickCost Cost, int Kills)> fights)
        {
            double cost = fights.Median(fight => fight.Cost.Microseconds);
            details.Note($"{crowd} opponents: {cost:0} µs a tick, {fights.Median(fight => fight.Kills)} kills a fight");
            return cost;
        }

        double single = Report(Crowd, rounds.ConvertAll(round => round.Single));
        double twice = Report(2 * Crowd, rounds.ConvertAll(round => round.Double));
        return (rounds.Median(round => round.Single.Cost.Speed), twice / single);
    }

    private static (TickCost Cost, int Kills) Fight(int crowd, int seed)
    {
        using var game = new HeadlessDriver(new() { Scene = SceneNames.Shooter, Seed = seed, Diagnostics = false });
        var gunner = game.Outfit([SubmachineGun, SubmachineGun]);
        var shield = new BuffData { buffType = BuffType.Buff_Invincible, duration = OpeningTicks + TimedTicks };
        BuffSystem.GetInstance()?.AddSingleBuff(new BuffInfo(shield), gunner, gunner);

        var (marksman, picture, cost) = (new Marksman(seed) { GivesGround = false }, new DrawList(), new TickCost());
        var (loader, chance, spawned) = (CharacterLoader.Instance, new RandomSource(seed), 0);
        for (int tick = -OpeningTicks; tick < TimedTicks; tick++)
        {
            cost.Begin();
            while (loader.OpponentTeamList.Count < crowd)
            {
                float x = gunner.Owner.Position.X + Ahead.Draw(chance);
                float y = chance.Between(loader.groundYRange.X, loader.groundYRange.Y);
                game.SpawnOpponent(Kinds[spawned++ % Kinds.Length], new(x, y));
            }

            marksman.Act(game);
            game.Run.Draw(picture);

            // The crowd stands still during a grab, which would flatter the figure.
            if (tick >= 0 && !gunner.IsIn(gunner.StruggleMovement))
            {
                cost.Count();
            }
        }

        int kills = spawned - loader.OpponentTeamList.Count;
        return gunner.IsDead || kills == 0 ? throw new DriverException("The crowd was not under fire.") : (cost, kills);
    }
}
