using Crovak.Combat;
using NorvGame.FrayKit;

namespace Crovak.Tools.Players;

/// <summary>
/// The shooter's first street as a stage of <see cref="BalanceCommand"/>: from the scene's start until its exit opens.
/// </summary>
public static class FirstStreet
{
    /// <summary>The name under which it is printed.</summary>
    public const string StageName = "street1";

    /// <summary>One who does nothing "wins" when he lives this long, time enough to find the controls.</summary>
    public const double IdleLifeSeconds = 10;

    /// <summary>Long enough for a slow player to clear the street, short of hanging.</summary>
    private const double PatienceSeconds = 300;

    /// <summary>How late a newcomer's hands follow what he sees.</summary>
    private const double NewcomerReactionSeconds = 0.3;

    /// <summary>How much wider of the mark a newcomer points than a practised hand.</summary>
    private const float NewcomerAimSpread = 2;

    /// <summary>Every player of the street, by name.</summary>
    public static IReadOnlyList<string> Players { get; } = ["marksman", "newcomer", "idle"];

    /// <summary>Plays the street once, and answers whether that player reached his goal.</summary>
    public static bool Wins(string player, int seed, Action<string> report)
    {
        using var game = new HeadlessDriver(
            new DriverOptions { Scene = SceneNames.Shooter, Seed = seed, Diagnostics = false });
        game.WaitForGunner();
        bool won = Plays(game, player, seed);
        Array.ForEach(game.TakeErrors(), report);
        return won;
    }

    /// <summary>Lets a player at the street that a driver has open, and answers whether he reached his goal.</summary>
    public static bool Plays(HeadlessDriver game, string player, int seed) => player switch
    {
        "idle" => LivesLong(game),
        "newcomer" => Clears(game, Newcomer(seed)),
        "marksman" => Clears(game, new Marksman(seed)),
        _ => throw new ArgumentException($"The street knows no player \"{player}\".", nameof(player)),
    };

    /// <summary>Today's marksman, with his decisions late, his aim wider, and no thought of backing away.</summary>
    public static Marksman Newcomer(int seed) => new(seed)
    {
        ReactionTicks = (int)Math.Round(NewcomerReactionSeconds * GameClock.TicksPerSecond),
        AimError = Marksman.SteadyAim * NewcomerAimSpread,
        GivesGround = false,
    };

    /// <summary>Whether the way out of the street has opened.</summary>
    public static bool IsExitOpen(HeadlessDriver game) =>
        game.Run.Scenes.FindAll<StreetExit>() is [{ shut.IsActive: false }, ..];

    private static bool Clears(HeadlessDriver game, Marksman marksman) =>
        marksman.PlayUntil(game, () => IsExitOpen(game), PatienceSeconds);

    private static bool LivesLong(HeadlessDriver game)
    {
        var gunner = Player.Main;
        for (int ticks = 0; ticks < IdleLifeSeconds * GameClock.TicksPerSecond && !gunner.IsDead; ticks++)
        {
            game.Tick();
        }

        return !gunner.IsDead;
    }
}
