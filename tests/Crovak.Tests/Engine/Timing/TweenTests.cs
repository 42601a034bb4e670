/*
 * Checks that tweens arrive on time, stay put when paused, return to rest after a restart and ease
 * without jumps. Times are counted in ticks of 1/60 second through the headless driver.
 */
namespace Crovak.Tests.Engine.Timing;

public sealed class TweenTests
{
    [Fact]
    public void ATweenArrivesOnTimeOnceAndAPausedOneNever()
    {
        using var driver = new HeadlessDriver();
        var (mover, held) = (driver.Run.Scenes.Create("mover"), driver.Run.Scenes.Create("held"));
        int arrivals = 0;
        mover.TweenLocalX(4, 2).With(Ease.Linear).Then(() => arrivals++);
        // Adding 10 instead of 1 tells the two arrivals apart: a final count of 1 means that the
        // mover arrived once and the held one did not.
        held.TweenLocalX(4, 2).With(Ease.Linear).Then(() => arrivals += 10);

        driver.Wait(0.5);
        held.PauseTweens();

        // Half a second of the two is gone, and the remaining 1.5 seconds are 90 ticks.
        Assert.Equal(90, driver.WaitUntil(() => arrivals > 0));
        driver.Wait(3);
        Assert.Equal((1, 4), (arrivals, mover.Position.X));
        // A linear move to 4 in two seconds has reached 1 after half a second, where the pause
        // holds it.
        Assert.Equal(1, held.Position.X, 0.001);
    }

    [Fact]
    public void ARestartedShakeEndsWhereTheObjectRested()
    {
        using var driver = new HeadlessDriver();
        var player = driver.Run.Scenes.Create("bar").Add<TweenPlayer>();
        (player.Owner.Position, player.Move, player.Grow, player.Swings) = (new(5, 5), new(10, 0), new(2), 3);

        driver.Tick(10);
        Assert.True(player.Owner.Position.X > 10);
        // The restart comes while the object is displaced; taking that place as the new rest would
        // make it end beyond 5.
        player.Restart();
        driver.Wait(1);

        Assert.Equal(5, player.Owner.Position.X, 0.001);
        Assert.Equal(Vector2.One, player.Owner.Scale);
    }

    [Fact]
    public void EveryEasingLeavesAndArrivesWithoutAJump()
    {
        // Step is left out because a jump is its very nature.
        Assert.All(Enum.GetValues<Ease>().Except([Ease.Step]), ease =>
        {
            Assert.Equal(0, ease.At(0.0001f), 0.01);
            Assert.Equal(1, ease.At(0.9999f), 0.01);
        });
    }
}
