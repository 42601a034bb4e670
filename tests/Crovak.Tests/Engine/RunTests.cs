/*
 * Checks the main loop: the order of phases in a tick, the fixed rate of 60 ticks a second,
 * suspension, the separation of two runs and the clean-up at the end. HeadlessDriver owns a Run
 * and moves it by whole ticks, while the timing tests call Advance with real seconds. Probe writes
 * the name of each hook it receives to Probe.Calls, which the tests read back as a list.
 */
namespace Crovak.Tests.Engine;

public sealed class RunTests
{
    [Fact]
    public void ATickRunsItsPhasesInOrder()
    {
        using var driver = new HeadlessDriver();
        var host = driver.Run.Scenes.Create("host");
        var probe = host.Add<Probe>();
        // Tween, call, routine and posted action are requested in the reverse of the order they
        // run in, so the phases and not the requests decide the result. The routine's first part
        // is the exception: it runs inside StartRoutine, before the tick.
        host.Animate(0, _ => Probe.Calls.Add("tween"));
        probe.CallAfter(0, () => Probe.Calls.Add("call"));
        probe.StartRoutine(Steps());
        driver.Run.Post(() => Probe.Calls.Add("posted"));
        // Destruction waits for the end of the tick, so the host still goes through every phase
        // before "disabled destroyed".
        host.Destroy();

        driver.Tick();

        Assert.Equal(
            "wake enabled first posted start step routine call tween pose late end disabled destroyed",
            string.Join(' ', Probe.Calls));

        static IEnumerator<Wait> Steps()
        {
            Probe.Calls.Add("first");
            yield return Wait.NextFrame;
            Probe.Calls.Add("routine");
            yield return Wait.EndOfFrame;
            Probe.Calls.Add("end");
        }
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameRunsAtTheSameSpeedOnAnyDisplay(int picturesPerSecond)
    {
        using var driver = new HeadlessDriver();
        // Ten seconds of pictures, for example 1440 steps of 1/144 second, must add up to exactly
        // 600 ticks with no rounding loss.
        for (int i = 0; i < 10 * picturesPerSecond; i++)
        {
            driver.Run.Advance(1.0 / picturesPerSecond);
        }

        Assert.Equal(600, driver.Run.Time.Frame);
    }

    [Fact]
    public void AStallIsNotCaughtUpWithAndNothingTicksInTheBackground()
    {
        using var driver = new HeadlessDriver();
        driver.Run.Scenes.Create("host").Add<Probe>();
        driver.Run.Advance(10);
        driver.Run.SetSuspended(true);
        driver.Run.Advance(1);
        driver.Run.SetSuspended(false);

        // Of the 600 ticks that ten seconds are worth, 15 are run, a quarter of a second; the
        // second spent suspended adds none.
        Assert.Equal(15, driver.Run.Time.Frame);
        Assert.Equal(["suspended", "resumed"], Probe.Calls.TakeLast(2));
    }

    [Fact]
    public void TwoRunsSideBySideShareNothing()
    {
        using var first = new HeadlessDriver();
        first.Run.Scenes.Create("a").Add<Probe>();
        first.Run.Settings.SetInt("sound", 1);
        first.Run.Time.Scale = 0;
        float drawn = first.Run.Random.Fraction();
        using var second = new HeadlessDriver();

        first.Tick();
        // Probe.Calls has to be read right after the tick of the run in question: here it shows
        // the first run's calls, and after second.Tick() it is empty, as that run has no probe.
        Assert.Contains("step", Probe.Calls);
        second.Tick();

        Assert.Empty(Probe.Calls);
        Assert.False(second.Run.Settings.Has("sound"));
        Assert.True(second.Run.Time.Delta > 0);
        // Both runs start from the same random state, so their first draws agree even though the
        // first run has already drawn.
        Assert.Equal(drawn, second.Run.Random.Fraction());
    }

    [Fact]
    public void TheEndOfARunDisposesOfItsSingles()
    {
        var held = new MemoryStream();

        using (var driver = new HeadlessDriver())
        {
            driver.Run.Singles.Set(held);
        }

        // A disposed MemoryStream reports CanRead as false.
        Assert.False(held.CanRead);
    }

    [Fact]
    public void ARoutineNeverStartsOnAnInactiveObjectAndAwaitsPhysicsThroughAPause()
    {
        using var driver = new HeadlessDriver();
        var probe = driver.Run.Scenes.Create("host").Add<Probe>();
        probe.Owner.SetActive(false);
        // The refused routine comes back already done, and its body does not run at all, which the
        // single "began" at the end confirms.
        Assert.True(probe.StartRoutine(Steps()).IsDone);

        probe.Owner.SetActive(true);
        driver.Run.Time.Scale = 0;
        var routine = probe.StartRoutine(Steps());
        // At scale zero ticks go by without a physics step, so the routine stays waiting until the
        // first tick at scale one.
        driver.Tick(5);
        Assert.False(routine.IsDone);

        driver.Run.Time.Scale = 1;
        driver.Tick();
        Assert.True(routine.IsDone);
        Assert.Single(Probe.Calls, "began");

        static IEnumerator<Wait> Steps()
        {
            Probe.Calls.Add("began");
            yield return Yielders.PhysicsStep;
        }
    }
}
