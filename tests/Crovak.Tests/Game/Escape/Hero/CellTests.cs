/*
 * Plays the cell stages, where holding the pointer makes the hero work and releasing it stops him.
 * Progress, noise, sound and scenery are read while he works and again after the release. Since
 * the guard would end a long hold with a loss, tests that need one keep him away through the stage
 * row or stop him directly.
 */
using Crovak.Tools.Players;

namespace Crovak.Tests.Game.Escape.Hero;

public sealed class CellTests : StageTest
{
    [Fact]
    public void TwentyStepsOfWorkWinOnceAndFreezeEverybody()
    {
        Start("1001", KeepGuardAtHisPost);
        int wins = 0;
        NorvEventManager.Instance.AddListener(EventNames.GameWin, (_, _) => wins++);

        Game.Hold();
        // Twenty steps of half a second make 10 seconds. The press may fall anywhere between two
        // steps, so the first can come up to half a second early.
        Assert.InRange(SecondsUntil(() => Game.Result() == Outcome.Won), 9.5, 10);
        float timeLeft = Hud.time.Fill;
        Game.Release();
        // Pressing again after the win must neither add a step nor raise the event a second time.
        Game.Hold();
        Game.Wait(2);

        Assert.Equal((1, 20, 1), (wins, Hero.currentProgress, Hud.progress.Fill));
        Assert.Equal((0, 0, timeLeft), (Hero.sa.Speed, Guard.ani.Speed, Hud.time.Fill));
        Assert.Single(Game.Run.Scenes.FindAll<NewToast>());
    }

    [Fact]
    public void NoiseRisesAfterThreeSecondsAndDiesDownToNothing()
    {
        Start("1001");
        Guard.StopMove();

        Game.Hold();
        Assert.InRange(SecondsUntil(() => Current.noise > 0), 3, 4);
        Game.Wait(2);
        // Noise grows by 15 a second: the first step ended the wait above and two more make 45.
        // The bar shows it as a share of 100.
        Assert.Equal((45, 0.45f), (Current.noise, Hud.noise.Fill));
        Assert.True(Hud.noiseShakeAni.IsPlaying);

        Game.Release();
        Game.Wait(1);
        Assert.Equal(25, Current.noise);
        Game.Hold();
        Game.Wait(2);
        // The new hold stops the fall from 45 to 25, but two seconds are too short for noise to
        // rise again, as the three-second delay starts over.
        Assert.Equal(25, Current.noise);
        Game.Release();
        Game.Wait(3);
        // At 20 a second, three seconds would take off 60; from 25 the noise stops at zero.
        Assert.Equal((0, 0), (Current.noise, Hud.noise.Fill));
    }

    [Fact]
    public void CountingUpRaisesTheNoiseEverySecondWithoutATouch()
    {
        Start("1001");

        Hero.StartRoutine(Hero.CountUp);
        Game.Wait(2.5);

        Assert.Equal((30, 0.3f), (Current.noise, Hud.noise.Fill));
    }

    [Theory]
    [InlineData("1001", "player0", "PencilDrawing", 0, 0, "")]
    [InlineData("1002", "player1", "PercussionHammer", 0, 0, "")]
    [InlineData("1003", "player2", "PercussionDrill", 0, 0, "")]
    [InlineData("1004", "player4", "Drill", 0, 1, "haibao2 ShiTou")]
    [InlineData("1005", "player5", "Hole", -1.33, 0.92, "haibao3")]
    public void EachStageHasItsToolAndHidesTheWorkOnRelease(
        string stage, string clip, string tone, float x, float y, string scenery)
    {
        // Lists the visible scenery in a fixed order, so the state before the press can be
        // compared with the state after the release.
        string Shown() => string.Join(' ', "haibao1 haibao2 haibao3 ShiTou".Split().Where(Game.IsShown));
        Start(stage);
        string atRest = Shown();

        Game.Hold();
        Game.Wait(1.2);
        Assert.Equal((clip, 3, scenery), (Hero.sa.Clip, TimesHeard(tone), Shown()));
        Assert.Equal(new Vector2(x, y), Hero.Skeleton.LocalPosition);
        Assert.True(Game.IsShown("UI_Fire"));

        Game.Release();
        Game.Tick();
        Assert.Equal(("idle", Vector2.Zero, atRest), (Hero.sa.Clip, Hero.Skeleton.LocalPosition, Shown()));
        Assert.Equal(10, Hero.Skeleton.Get<SortGroup>().Order);
        Assert.False(Game.IsShown("UI_Fire"));
    }

    [Theory]
    [InlineData("Button_stop", false)]
    [InlineData("ProgressBG", true)]
    [InlineData("timeBg", true)]
    public void OnlyTheButtonsTakeAPressFromTheHero(string part, bool works)
    {
        Start("1001");

        Game.Hold(Game.PointOf(part));
        Game.Wait(1);

        Assert.Equal((works, works), (Hero.isBreaking, Hud.progress.Fill > 0));
    }

    [Fact]
    public void LettingGoOverAButtonEndsTheWork()
    {
        Start("1001");
        Game.Hold();
        Game.MoveTo(Game.PointOf("Button_stop"));

        Game.Release();
        // Longer than the ten seconds that would win, so work that secretly went on would show in
        // the result.
        Game.Wait(15);

        Assert.Equal((false, "idle", Outcome.Undecided), (Hero.isBreaking, Hero.sa.Clip, Game.Result()));
    }

    [Fact]
    public void AHoldThatSlidesOffAButtonBeginsAsQuietlyAsAPress()
    {
        Start("1001", KeepGuardAtHisPost);
        Game.Hold(Game.PointOf("Button_stop"));
        Game.Wait(3);

        Game.MoveTo(Game.Run.ScreenSize / 2);
        // Together with the three seconds on the button this is well past the delay. The noise is
        // still zero, so the delay counts from the moment the pointer left the button.
        Game.Wait(2.9);

        Assert.Equal((true, 0f), (Hero.isBreaking, Current.noise));
    }

    /// <summary>
    /// Given to Start, which applies it to the stage's row.
    /// </summary>
    private static void KeepGuardAtHisPost(StageData row) => row.Noise = 0;
}
