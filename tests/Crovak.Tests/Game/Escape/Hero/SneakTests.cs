/*
 * Plays stage 1006, where holding makes the hero step towards the keys while the noise rises. One
 * test lets the noise reach its limit and wake the guard, the other makes the last step win at
 * that same moment. Both wait for Hero.stopTouch, which here marks the end of the sneaking,
 * whether by loss or by win.
 */
using Crovak.Tools.Players;

namespace Crovak.Tests.Game.Escape.Hero;

public sealed class SneakTests : StageTest
{
    [Fact]
    public void NoiseRisesAtOnceAndWakesTheGuardAtTheLimit()
    {
        Start("1006");

        Game.Hold();
        Assert.InRange(SecondsUntil(() => Current.noise > 0), 0, 1);
        Game.WaitUntil(() => Hero.stopTouch);

        Assert.Equal((100, "player6"), (Current.noise, Hero.sa.Clip));
        AssertLostAfter(0.1 + 0.46 + 1);
        Assert.Equal(("attack2", "player7"), (Guard.ani.Clip, Hero.sa.Clip));
        Assert.True(TimesHeard("snore") > 0 && TimesHeard("keys_jingle") > 0);
    }

    [Fact]
    public void TheLastStepTakesTheKeysWithoutWakingHimAndTheHeroTiptoesPast()
    {
        // The tenth step falls in the very tick of the rise that would reach the limit.
        Start("1006", row => row.Progress = 10);
        // Starting the hold on a multiple of 60 frames fixes its phase, so that step and noise
        // rise meet in one tick.
        Game.WaitUntil(() => Game.Run.Time.Frame % 60 == 0);
        Game.Hold();
        Game.WaitUntil(() => Hero.stopTouch);
        Assert.Equal(("squat_player2", "sleep3"), (Hero.sa.Clip, Guard.ani.Clip));

        Assert.Equal(0.233, SecondsUntil(() => Game.Result() == Outcome.Won), Jitter);
        Game.Wait(3.5);

        Assert.Equal(("walk2", "sleep3"), (Hero.sa.Clip, Guard.ani.Clip));
        // He ends up beyond the guard, who still sleeps at -1.5.
        Assert.Equal(0.5, HeroX, 0.05);
        Assert.Equal(-1.5, Guard.Owner.Position.X, 0.01);
        Assert.InRange(Hud.img.Alpha, 0.5, 0.99);
    }
}
