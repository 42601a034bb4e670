using Crovak.Data;
using Crovak.Tools.Players;
using NorvGame;

namespace Crovak.Tools.Shots.Providers;

/// <summary>What opens over a stage: the stories, the pause screen and the three results.</summary>
public sealed class StageScreenShots : IShotProvider
{
    public IEnumerable<Shot> List(ContentLibrary content) =>
    [
        Over("pause", StageIds.Hammer, game => game.Click("Button_stop")),
        Over("fail", StageIds.Drill, game => game.Play(new HoldingPlayer())),
        Over("banner", StageIds.Pencil, game => game.Play(new CarefulPlayer())),
        Over("win", StageIds.Chase, _ => FightSceneManager.Instance.ShowWin()),
        Over("win-doubled", StageIds.Chase, game =>
        {
            FightSceneManager.Instance.ShowWin();
            game.WatchAdvert("ButtonWatchADs");
        }),
        Over("toast", StageIds.Pencil, _ => ContextManager.Instance.Push(new ToastContext("Toast", ToastStyle.SCROLL))),
        new("screens/story", SceneNames.Start, game => game.EnterHome().PickStage(StageIds.Pencil)),
    ];

    private static Shot Over(string name, string stage, Action<HeadlessDriver> open) =>
        new($"screens/{name}", null, game =>
        {
            open(game.StartStage(stage));
            game.Wait(1.3);
        });
}
