/*
 * Lists moments of the escape stages, as a stage, a name and a condition that tells when the
 * moment has come. Careful and Holding choose which scripted player plays; At then starts the
 * stage, plays until the condition holds, and waits a little longer if asked. The conditions read
 * the live game through the static properties below, which works because they run during play and
 * not while the list is built.
 */
using Crovak.Data;
using Crovak.Escape;
using Crovak.Tools.Players;

namespace Crovak.Tools.Shots.Providers;

/// <summary>Every stage of the escape at its telling moments, reached by playing it.</summary>
public sealed class StageShots : IShotProvider
{
    /// <summary>
    /// Looked up at each use and never kept: the list is built before its scripts run, and a new
    /// attempt starts the stage again.
    /// </summary>
    private static PlayerNew Hero => CrovakGameData.Instance.Hero;

    private static float HeroX => Hero.Owner.Position.X;

    /// <summary>
    /// Can be null, so the conditions test it with property patterns, which are simply false when
    /// there is no guard.
    /// </summary>
    private static MonsterNew? Guard => CrovakGameData.Instance.policeman;

    private static MonsterTeam? Patrol => CrovakGameData.Instance.playerTeam;

    private static FightView Hud => FightView.Instance;

    /// <summary>
    /// Where a shot needs a filmstrip, "with" copies it and sets Frames and NextFrame; the script
    /// that reaches the first frame stays the same. The same condition can serve two pictures:
    /// Hero.stopTouch in the sleeping guard's stage means \"caught\" for the holding player and
    /// \"keys\" for the careful one.
    /// </summary>
    public IEnumerable<Shot> List(ContentLibrary content) =>
    [
        .. StageIds.Story.Where(StageIds.IsInCell).Select(stage => Careful(stage, "work", () =>
            Hud.progress.Fill > 0.3f && Guard is { goOrBack: true, Owner.Position.X: < 3.2f })),
        Careful(StageIds.Pencil, "watched", () => Guard is { isLooking: true }, then: 1),
        Holding(StageIds.Hammer, "caught", () => Guard is { ani.Clip: "over" }, then: 0.5),
        Careful(StageIds.Drill, "extra-stop", () => Guard is { goHome: true, isLooking: true }, then: 0.5),
        Careful(StageIds.Tunnel, "watched", () => Guard is { isLooking: true }, then: 1),
        Holding(StageIds.Tunnel, "digging", () => Hero.isBreaking) with
        {
            Frames = 6,
            NextFrame = game => game.Wait(0.17),
        },
        Careful(StageIds.Tunnel, "patrol", () => Patrol is { ani.Clip: "player" }, then: 0.4),
        Careful(StageIds.Tunnel, "relief", () => Patrol.Exists(), then: 0.1),
        Careful(StageIds.SleepingGuard, "work", () => Hud.noise.Fill > 0.5f, then: 0.3),
        Holding(StageIds.SleepingGuard, "caught", () => Hero.stopTouch, then: 0.65),
        Careful(StageIds.SleepingGuard, "keys", () => Hero.stopTouch, then: 2),
        Careful(StageIds.YardLights, "wait", () => HeroX > 8.5f && !Hero.isBreaking, then: 0.5),
        Careful(StageIds.YardLights, "warning", () => HeroX > 3.5f, then: 1.2),
        Holding(StageIds.YardLights, "caught", () => Hero.stopTouch, then: 0.7),
        Careful(StageIds.YardDog, "warning", () => Hud.tipObj.IsActive, then: 0.8),
        Careful(StageIds.YardDog, "dog", () => Hud.dogComming, then: 1.2),
        Careful(StageIds.YardBoth, "dog", () => HeroX > 8 && Hud.dogComming, then: 0.4),
        Careful(StageIds.YardBoth, "gate", () => HeroX > 19),
        Careful(StageIds.Chase, "start", () => HeroX > 0.5f),
        Careful(StageIds.Chase, "mud", () => HeroX > -4) with { Frames = 9, NextFrame = game => game.Wait(1) },
        Holding(StageIds.Chase, "stuck", () => Hero.speed == 0, then: 0.5),
        Careful(StageIds.Chase, "nest", () => HeroX > 13.9f && Hero.isGround) with
        {
            Frames = 9,
            NextFrame = game =>
            {
                // He jumps into the nest, and is then left standing under it.
                if (Hero.speed > 0)
                {
                    game.Tap();
                }

                // Advances the game between frames whether or not he was told to jump; nine frames
                // span 8 * 0.12 = 0.96 seconds.
                game.Wait(0.12);
            },
        },
        Careful(StageIds.Chase, "jump", () => !Hero.isGround, then: 0.3),
        Careful(StageIds.Chase, "jumps", () => !Hero.isGround) with { Frames = 9, NextFrame = game => game.Wait(0.1) },
        Careful(StageIds.Chase, "hop", () => HeroX > 14 && Guard is { Owner.Position.Y: > -1.9f }, then: 0.3),
        Careful(StageIds.Chase, "sprint", () => CrovakGameData.Instance.policeDog is { moveSpeed: > 2 }, then: 1),
        Careful(StageIds.Chase, "dark", () => Hud.img.Alpha > 0.6f),
        Careful(StageIds.Chase, "boat", () => Hero.isFinish, then: 0.25),
        Holding(StageIds.Chase, "caught", () => Hero.stopTouch, then: 0.6),
        Holding(StageIds.SecondChase, "bitten", () => Hero.stopTouch, then: 0.2),
    ];

    /// <summary>
    /// The value of \"then\" is in seconds of play after the moment, for a pose or screen that
    /// needs time to show.
    /// </summary>
    private static Shot Careful(string stage, string name, Func<bool> moment, double then = 0) =>
        At<CarefulPlayer>(stage, name, moment, then);

    /// <summary>
    /// Used for the moments of being caught, and for those that need the hold kept up, such as
    /// digging.
    /// </summary>
    private static Shot Holding(string stage, string name, Func<bool> moment, double then = 0) =>
        At<HoldingPlayer>(stage, name, moment, then);

    /// <summary>
    /// Builds the shot for either player. The new() constraint lets it make a fresh player for an
    /// attempt, so nothing a player remembers from a failed one carries over.
    /// </summary>
    private static Shot At<TPlayer>(string stage, string name, Func<bool> moment, double then)
        where TPlayer : ScriptedPlayer, new() => new($"stages/{stage}-{name}", null, game =>
        {
            // Some moments hang on chance, and come only in a later attempt.
            const int Attempts = 10;
            // Any stops at the first success and leaves the game standing in that attempt. If the
            // third reaches the moment, the stage has been started three times and the other seven
            // are not tried.
            if (!Enumerable.Range(0, Attempts).Any(_ => TryReach(game, stage, new TPlayer(), moment)))
            {
                // Studio catches this, reports the shot as failed, and still draws the game as the
                // last attempt left it.
                throw new DriverException($"The moment \"{name}\" never came in stage {stage}.");
            }

            game.Wait(then);
        });

    /// <summary>
    /// Starts the stage from its beginning, then answers whether the moment came during play.
    /// </summary>
    private static bool TryReach(HeadlessDriver game, string stage, ScriptedPlayer player, Func<bool> moment) =>
        game.StartStage(stage).PlayUntil(player, moment);
}
