using Crovak.Data;
using Crovak.Framework;
using NorvGame;

namespace Crovak.Tools.Headless;

/// <summary>Enters a stage of the escape without going through the screens that lead to it.</summary>
public static class Staging
{
    /// <summary>Boots the framework if need be, and ticks until the stage has been built.</summary>
    public static HeadlessDriver StartStage(this HeadlessDriver game, string stageId)
    {
        game.Run.MakeCurrent();
        if (game.Run.Singles.Find<NorvGameFramework>() is null)
        {
            game.Boot();
        }

        var current = CrovakGameData.Instance;
        current.currentStageId = stageId;
        current.currentChapterId = StageIds.IsInCell(stageId) ? ChapterIds.BreakOut
            : StageIds.IsChase(stageId) ? ChapterIds.Chase
            : ChapterIds.Sneak;
        TimeManager.Instance.UnPause(setTimeScale: true);
        var formerHero = current.MainPlayerNew;
        game.Run.Scenes.Load(SceneNames.Fight);
        game.WaitUntil(() => current.MainPlayerNew != formerHero);
        return game;
    }
}
