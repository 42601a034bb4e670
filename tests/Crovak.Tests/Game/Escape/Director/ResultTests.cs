/*
 * Covers endings that compete: a catch, a timeout, a win, a pause or a change of scene falling
 * close together. Each test brings the first event about, forces the second before the first has
 * taken effect, and then checks that only one result, or none, was opened. Sounds are counted to
 * find results that came up twice.
 */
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

        // A catch takes effect about a second after it begins. Pausing at 0.8 holds back the last
        // 0.2 seconds, which then run out under the transition to the home scene.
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

        // Runs the clock down by hand without a tick in between, so the timeout arrives while the
        // dog's catch is still pending. The fail screen must name the dog all the same.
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
        // Read after the hero has finished, so that any reward for a win would show as a
        // difference at the end.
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
        // The pointer is still down, so the next step of work wins before the catch takes effect.
        // The win also has to clear the recorded loss and its caption.
        Current.CurrentStage.Progress = Hero.currentProgress + 1;

        Game.Wait(2);

        Assert.Equal(Outcome.Won, Game.Result());
        Assert.Equal((1, 0), (TimesHeard("stage_clear"), TimesHeard("stage_fail")));
        Assert.Equal((null, false), (FightSceneManager.Instance.Loss, Game.IsShown("FightView/Text")));
    }

    [Fact]
    public void APauseThatASecondFingerOpensOnTheLastStepOfWorkPutsOffTheWinUntilItCloses()
    {
        const long SecondFinger = 2;
        Start("1001", row => row.Progress = 2);
        Game.Hold();
        Game.WaitUntil(() => Hero.currentProgress == 1);
        // Uses another pointer id, so the finger that keeps the hero working stays down. A tap
        // takes two ticks, one for the press and one for the release.
        void Tap(string button)
        {
            var point = Game.PointOf(button);
            Game.Run.Input.QueuePointerDown(SecondFinger, point);
            Game.Tick();
            Game.Run.Input.QueuePointerUp(SecondFinger, point);
            Game.Tick();
        }

        // The pause opens in the tick of the release, which is then the tick of the last step.
        Game.WaitUntil(() => Game.Run.Time.Frame % 30 == 28);
        Tap("Button_stop");
        // Work advances on every thirtieth frame: from 28 the press makes 29 and the release 30.
        Assert.Equal(0, Game.Run.Time.Frame % 30);

        Assert.Equal((true, false), (Game.IsShown("Pause"), Game.IsShown("Toast(Clone)")));
        Tap("Button_close");
        Game.WaitUntil(() => Game.IsIn(SceneNames.Home));
        // The second and last step was counted, but its win waited for the pause to close and came
        // just once.
        Assert.Equal((2, 1), (Hero.currentProgress, TimesHeard("stage_clear")));
    }
}
