/*
 * Drives a headless game through stage picks and checks when a story opens, how many pages it has
 * and what it does to time. EnterHome and PickStage lead into a stage, and ReadStory then returns
 * the number of pages read, 0 when no story is open. PagesInNextRun does the same after a restart,
 * so its result shows what the saved data remembers.
 */
using Crovak.Escape;

namespace Crovak.Tests.Game.Escape.Stories;

public sealed class StoryTests : IDisposable
{
    private readonly HeadlessDriver _game = new(new() { Scene = SceneNames.Start });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstStoryStopsTimeOverTheLoadingScreenAndIsToldOnce()
    {
        _game.EnterHome().PickStage("1001");
        _game.Wait(10);
        Assert.Equal((0, true), (_game.Run.Time.Scale, SMTransition.Instance is not null));

        Assert.Equal(3, _game.ReadStory());
        Assert.Equal((1, "Script02"), (_game.Run.Time.Scale, _game.Run.Settings.GetString("StoryHeader")));
        _game.WaitForTransition();
        Assert.Equal(0, FightView.Instance.progress.Fill);

        // The story was read to its end, so the saved data must keep it shut after the restart.
        Assert.Equal(0, PagesInNextRun("1001"));
    }

    [Fact]
    public void AStoryThatWasBrokenOffIsToldAgainAndAllAreAfterClearing()
    {
        _game.EnterHome().PickStage("1001");
        // One click leaves the story unfinished when the restart comes, so all three pages are due
        // again.
        _game.Click("Page");
        Assert.Equal(3, PagesInNextRun("1001"));

        StorySystem.Instance.ClearSaveData();
        Assert.Equal(3, PagesInNextRun("1001"));
    }

    [Fact]
    public void AStoryWaitsItsTurnAndKeepsToItsLimit()
    {
        _game.EnterHome().PickStage("1001");
        var second = _game.Run.Scenes.Create("Second").Add<Story>();
        Assert.False(second.Play());

        _game.ReadStory();
        // The first story is over by now, so this refusal can come from the play count alone.
        second.HasPlayedCount = second.PlayTimesLimit;
        Assert.False(second.Play());
        second.HasPlayedCount = 0;
        Assert.True(second.Play());
    }

    [Fact]
    public void ATriggerLooksOutUntilItIsSwitchedOff()
    {
        var trigger = _game.Run.Scenes.Create("Trigger").Add<StoryTrigger>();
        using var looks = trigger.Detect();

        // The lookout is stepped by hand: it goes on while the trigger is enabled and ends at the
        // first step after that.
        Assert.True(looks.MoveNext());
        trigger.Enabled = false;
        Assert.False(looks.MoveNext());
    }

    // The stories look out every 18 ticks, and one of those may be the very tick in which the banner moves on.
    [Fact]
    public void TheNextStagesStoryNeverOpensOverTheStageJustWon()
    {
        _game.Run.Settings.SetString("StoryHeader", "Script02");
        // Offsets 0 to 17 put the banner at each point of the 18-tick cycle.
        for (int phase = 0; phase < 18; phase++)
        {
            Assert.Equal(0, PagesInNextRun("1005"));
            _game.Tick(phase);
            FightSceneManager.Instance.ShowBanner();
            _game.WaitUntil(() => _game.IsIn(SceneNames.Home) || _game.IsShown("Page"));
            Assert.Equal(0, _game.ReadStory());
        }

        // A story of two pages is waiting under this header, so the zeros in the loop are not due
        // to a lack of stories.
        Assert.Equal(2, PagesInNextRun("1006"));
    }

    [Fact]
    public void AComicThatMustWaitItsTurnNeitherShowsNorStopsTime()
    {
        _game.EnterHome();
        var comic = StorySystem.Instance.Owner.FindAllInChildren<Story>().OfType<ComicStory>().First();
        // The plain story takes the turn first, which is what makes the comic wait.
        Assert.True(_game.Run.Scenes.Create("Earlier").Add<Story>().Play());

        Assert.False(comic.Play());

        Assert.Equal((false, 1), (_game.IsShown("Page"), _game.Run.Time.Scale));
    }

    private int PagesInNextRun(string stage)
    {
        _game.Restart();
        _game.EnterHome(progress: stage).PickStage(stage);
        return _game.ReadStory();
    }
}
