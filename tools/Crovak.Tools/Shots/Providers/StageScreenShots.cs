/*
 * Pictures the screens that open over a stage, and the moments just after a loss. Over starts a
 * stage, runs a step that opens something, and waits for it to settle. Caught instead stops
 * playing as soon as a loss is recorded, so the picture comes before the fail screen. Both name no
 * scene, as StartStage brings the stage up itself.
 */
using Crovak.Data;
using Crovak.Tools.Players;
using NorvGame;

namespace Crovak.Tools.Shots.Providers;

/// <summary>What opens over a stage: the stories, the pause screen, the three results and each way of losing.</summary>
public sealed class StageScreenShots : IShotProvider
{
    public IEnumerable<Shot> List(ContentLibrary content) =>
    [
        Over("pause", StageIds.Hammer, game => game.Click("Button_stop")),
        Over("fail", StageIds.Drill, game => game.Play(new HoldingPlayer())),
        Caught("caught", StageIds.Drill, new HoldingPlayer()),
        Caught("caught-woken", StageIds.SleepingGuard, new HoldingPlayer()),
        Caught("caught-light", StageIds.YardLights, new HoldingPlayer()),
        Caught("caught-dog", StageIds.YardDog, new HoldingPlayer()),
        Caught("caught-chase", StageIds.Chase, new IdlePlayer()),
        Over("fail-woken", StageIds.SleepingGuard, game => Lose(game, new HoldingPlayer())),
        Over("fail-light", StageIds.YardLights, game => Lose(game, new HoldingPlayer())),
        Over("fail-dog", StageIds.YardDog, game => Lose(game, new HoldingPlayer())),
        Over("fail-chase", StageIds.Chase, game => Lose(game, new IdlePlayer())),
        Over("fail-time", StageIds.Pencil, game => Lose(game, new IdlePlayer())),
        Over("banner", StageIds.Pencil, game => game.Play(new CarefulPlayer())),
        Over("win", StageIds.Chase, _ => FightSceneManager.Instance.ShowWin()),
        Over("win-doubled", StageIds.Chase, game =>
        {
            // Called directly, so the stage need not be played to its end first.
            FightSceneManager.Instance.ShowWin();
            game.WatchAdvert("ButtonWatchADs");
        }),
        Over("toast", StageIds.Pencil, _ => ContextManager.Instance.Push(new ToastContext("Toast", ToastStyle.SCROLL))),
        new("screens/story", SceneNames.Start, game => game.EnterHome().PickStage(StageIds.Pencil)),
    ];

    /// <summary>
    /// Loss is null until the stage is lost. PlayUntil takes this as its condition, and the manager
    /// is looked up anew at each call.
    /// </summary>
    private static bool IsLost() => FightSceneManager.Instance.Loss is not null;

    /// <summary>Plays a stage that cannot be won, until it is lost.</summary>
    private static void Lose(HeadlessDriver game, ScriptedPlayer player)
    {
        // The goals are raised on the current stage's own row, so this must follow StartStage,
        // which Over has already called. With both at int.MaxValue, the player cannot finish
        // before the loss comes.
        var stage = CrovakGameData.Instance.CurrentStage;
        (stage.Progress, stage.Distance) = (int.MaxValue, int.MaxValue);
        game.Play(player);
    }

    /// <summary>The moment after the stage has been lost, before the fail screen opens.</summary>
    private static Shot Caught(string name, string stage, ScriptedPlayer player) => new($"screens/{name}", null, game =>
    {
        game.StartStage(stage);
        var row = CrovakGameData.Instance.CurrentStage;
        (row.Progress, row.Distance) = (int.MaxValue, int.MaxValue);
        // Play would go on past the loss; stopping at IsLost leaves 0.4 seconds of the hero being
        // caught to show.
        game.PlayUntil(player, IsLost);
        game.Wait(0.4);
    });

    private static Shot Over(string name, string stage, Action<HeadlessDriver> open) =>
        new($"screens/{name}", null, game =>
        {
            open(game.StartStage(stage));
            game.Wait(1.3);
        });
}
