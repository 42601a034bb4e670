using Crovak.Data;
using NorvGame;

namespace Crovak.Tools.Players;

/// <summary>Lets a scripted player at the stage that a driver has open.</summary>
public static class Playing
{
    /// <summary>No stage lasts nearly this long.</summary>
    private const double PatienceSeconds = 180;

    private const int AttemptsPerStage = 3;

    /// <summary>Clicks from the home scene into a stage, tries it until it is won, and goes back.</summary>
    /// <returns>How many pages of story came before it.</returns>
    public static int ClearStage(this HeadlessDriver game, string stageId, Func<HeadlessDriver, Outcome> attempt)
    {
        game.PickStage(stageId);
        int pages = game.ReadStory();
        game.WaitForTransition();
        for (int attempts = 1; attempt(game) != Outcome.Won; attempts++)
        {
            if (attempts == AttemptsPerStage)
            {
                throw new DriverException($"Stage {stageId} was not won.");
            }

            game.WatchAdvert("ButtonRefight");
            game.WaitForTransition();
        }

        if (stageId == StageIds.Chase)
        {
            game.Click("ButtonSkipLevel");
        }

        game.WaitUntil(() => game.IsIn(SceneNames.Home));
        return pages;
    }

    /// <summary>Plays until the stage has its result, and lets go. Undecided means that it hung.</summary>
    public static Outcome Play(this HeadlessDriver game, ScriptedPlayer player)
    {
        game.PlayUntil(player, static () => false);
        var outcome = game.Result();
        if (game.Run.Input.Primary.IsDown)
        {
            game.Release();
        }

        return outcome;
    }

    /// <summary>Plays until a moment, and answers whether it came before the stage's result.</summary>
    public static bool PlayUntil(this HeadlessDriver game, ScriptedPlayer player, Func<bool> moment)
    {
        double end = game.Run.Time.RealNow + PatienceSeconds;
        while (game.Result() == Outcome.Undecided && game.Run.Time.RealNow < end)
        {
            if (moment())
            {
                return true;
            }

            player.Act(game);
        }

        return false;
    }

    /// <summary>How the open stage stands.</summary>
    public static Outcome Result(this HeadlessDriver game)
    {
        game.Run.MakeCurrent();
        return !FightSceneManager.Instance.succesOrFail ? Outcome.Undecided
            : ContextManager.Instance.PeekOrNull() is FailContext ? Outcome.Lost
            : Outcome.Won;
    }
}
