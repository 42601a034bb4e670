using Crovak.Tools.Players;

namespace Crovak.Tests.Game.Escape.Director;

public sealed class ResultTests : StageTest
{
    [Fact]
    public void ACatchThatFallsDueUnderTheTransitionOpensNoResult()
    {
        Start("1001");
        Game.Hold();
        Game.WaitUntil(() => Guard.exclamObj.IsActive);
        Game.Release();

        Game.Wait(0.8);
        Game.Click("Button_stop");
        Game.Wait(1);
        Game.Click("Button_main");
        Game.WaitUntil(() => Game.Run.Scenes.ActiveName == SceneNames.Home);
        Game.WaitForTransition();

        Assert.Equal(0, TimesHeard("stage_fail"));
    }

    [Fact]
    public void TimeRunningOutWhileTheDogHasTheHeroOpensOneFailScreen()
    {
        Start("1008");
        Game.Hold();
        Game.WaitUntil(() => Hero.stopTouch);

        while (Hud.coolTime > 0)
        {
            Hud.CountDown();
        }

        Assert.Equal("The dog saw you move!", Game.TextOf("FailViewBG/cause/Text"));
        AssertOnlyResult<FailContext>();
    }

    [Fact]
    public void TimeRunningOutInTheLastFadeOpensNoWinScreen()
    {
        Start("1011", row => (row.Distance, row.Time) = (1, 9));
        Game.WaitUntil(() => Hero.isFinish);
        int gold = GameData.Instance.Player.Gold;

        Game.WaitUntil(() => Game.Result() != Outcome.Undecided);

        AssertOnlyResult<FailContext>();
        Assert.Equal(gold, GameData.Instance.Player.Gold);
    }

    [Fact]
    public void AWinInTheSecondAfterACatchStands()
    {
        Start("1001");
        Game.Hold();
        Game.WaitUntil(() => Guard.exclamObj.IsActive);
        Assert.Equal(Crovak.Escape.Caption.SeenAtWork, FightSceneManager.Instance.Loss);
        Current.CurrentStage.Progress = Hero.currentProgress + 1;

        Game.Wait(2);

        Assert.Equal(Outcome.Won, Game.Result());
        Assert.Equal((1, 0), (TimesHeard("stage_clear"), TimesHeard("stage_fail")));
        Assert.Equal((null, false), (FightSceneManager.Instance.Loss, Game.IsShown("FightView/Text")));
    }
}
