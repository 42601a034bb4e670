/*
 * Plays the yard stages: 1007 with its searchlights and 1008 with its dog. The hero walks while
 * the input is held and stops on release, so each test is a sequence of holds, releases and waits.
 * The measured spans follow on from one another: each SecondsUntil starts where the last one
 * ended, so moving or removing one shifts all that come after it.
 */
using Crovak.Tools.Players;

namespace Crovak.Tests.Game.Escape.Hero;

public sealed class YardTests : StageTest
{
    [Fact]
    public void HeWalksWhileHeldAndWinsAtTheDistance()
    {
        Start("1007", row => row.Distance = 2);

        Game.Hold();
        Game.Wait(3);
        Game.Release();
        Game.Wait(1);
        // Read one second after the release, so a hero who walked on would be too far.
        Assert.Equal(0.9, HeroX, 0.05);
        // The bar may trail the true share of the way, here about 0.9 / 2 = 0.45, but must not run
        // ahead of it.
        Assert.InRange(Hud.progress.Fill, 0.2, HeroX / 2);

        Game.Hold();
        Game.WaitUntil(() => Game.Result() == Outcome.Won);
        Assert.InRange(HeroX, 2, 2.55);
    }

    [Fact]
    public void ASearchlightWarnsSweepsAndRests()
    {
        Start("1007");
        var light = Game.Get<LightMove>("Searchlight1/Spot");
        // Seconds for one pass between the two ends, the same down as up.
        double sweep = (light.upPosY - light.downPosY) / light.speed;
        bool IsAt(float y) => Math.Abs(light.Owner.LocalPosition.Y - y) < 1e-4;

        Game.WaitUntil(() => Game.IsShown("Searchlight1/Spot/Warning"));
        // The spot waits at the top for as long as the warning lasts before it moves.
        Assert.Equal(light.warningSeconds, SecondsUntil(() => !IsAt(light.upPosY)), Jitter);
        Assert.Equal(1, TimesHeard("searchlight_hum"));
        Assert.Equal(sweep, SecondsUntil(() => IsAt(light.downPosY)), Jitter);
        // The rest at either end varies, so a range is checked and not one length.
        Assert.InRange(SecondsUntil(() => !IsAt(light.downPosY)), 2.1, 3.1 + Jitter);
        Assert.Equal(sweep, SecondsUntil(() => IsAt(light.upPosY)), Jitter);
        Assert.InRange(SecondsUntil(() => !IsAt(light.upPosY)), 2.1, 3.1 + Jitter);
    }

    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(0.6f, false)]
    public void TheLightOnTheGroundShowsWhereASpotComesDown(float fromPool, bool isSeen)
    {
        Start("1007");
        var light = Game.Get<LightMove>("Searchlight1/Spot");
        var pool = Game.Get<SpriteView>("Searchlight1/Pool");
        bool IsAt(float y) => Math.Abs(light.Owner.LocalPosition.Y - y) < 1e-4;
        // He stands to the left of the pool: 0.45 away is within reach of the light, 0.6 is just
        // outside.
        Hero.Owner.Position = Hero.Owner.Position with { X = pool.Owner.Position.X - fromPool };

        Game.WaitUntil(() => IsAt(light.upPosY));
        Assert.Equal(light.poolAtTop, pool.Alpha, 0.01);
        // A catch can come before the spot is fully down, so either event ends the wait.
        Game.WaitUntil(() => IsAt(light.downPosY) || Hero.stopTouch);

        Assert.Equal(isSeen, Hero.stopTouch);
        // If he was caught on the way, the pool may have any brightness from its value at the top;
        // otherwise the spot is down and the pool must be almost full.
        Assert.InRange(pool.Alpha, isSeen ? light.poolAtTop : 0.99f, 1);
    }

    [Fact]
    public void ASearchlightCatchesEvenAHeroWhoStandsStill()
    {
        Start("1007");
        PlayCarefullyUntil(() => HeroX > 3);
        // The hold is let go, so he stands still when the light comes.
        Game.Release();

        Game.WaitUntil(() => Hero.stopTouch);

        Assert.Equal("player6", Hero.sa.Clip);
        AssertLostAfter(1);
    }

    [Fact]
    public void TheDogCatchesWhoWalksOnAfterTheSign()
    {
        Start("1008");
        Game.Hold();
        Game.WaitUntil(() => Game.IsShown("FightView/tip"));

        // He has 1.5 s from the sign to let go; holding on through it means a catch.
        Assert.Equal(1.5, SecondsUntil(() => Hero.stopTouch), Jitter);

        Assert.Equal(("player6", 1), (Hero.sa.Clip, TimesHeard("dog_growl")));
        AssertLostAfter(1);
    }

    [Fact]
    public void TheDogBarksAtWhoStandsStillAndComesAgain()
    {
        Start("1008");
        Game.WaitUntil(() => Hud.dogComming);

        Assert.Equal(2, SecondsUntil(() => !Hud.dogComming), Jitter);
        Assert.Equal(1, TimesHeard("Dog"));
        Game.Hold();
        // Walking is free for at least 4.9 s after the dog has gone, and he lets go before the
        // next sign.
        Game.Wait(4.9);
        Assert.False(Hero.stopTouch || Game.IsShown("FightView/tip"));
        Game.Release();
        Game.WaitUntil(() => Game.IsShown("FightView/tip"));
    }

    [Fact]
    public void TheBannerStopsTheDogWhereHeIs()
    {
        Start("1008");
        Game.WaitUntil(() => Hud.tipObj.IsActive);
        Game.Wait(0.6);
        // The target drops to 1 when the sign has stood for 0.6 s, so the win falls inside the 1.5
        // s before a catch.
        Current.CurrentStage.Progress = 1;
        Game.Hold();
        Game.WaitUntil(() => Game.Result() == Outcome.Won);

        // Long enough for the dog's catch or bark to have come, had he not been stopped.
        Game.Wait(2.5);

        Assert.Equal((0, 0, "walk0"), (TimesHeard("Dog"), TimesHeard("stage_fail"), Hero.sa.Clip));
    }
}
