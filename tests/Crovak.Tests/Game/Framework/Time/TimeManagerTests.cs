/*
 * Checks pausing through TimeManager and the sharing of waits by Yielders. Pausing always stops
 * FrameTime, while the running time stamp stops only if the time scale is changed too.
 * TimeManager.Instance follows the newest manager, so tests fetch it after the boot.
 */
namespace Crovak.Tests.Game.Framework.Time;

public sealed class TimeManagerTests
{
    [Theory]
    [InlineData(true, 1_000_000)]
    [InlineData(false, 1_000_012)]
    public void APauseStopsTheFrameTimeButTheClockOnlyWithTheTimeScale(bool setTimeScale, int stamp)
    {
        using var game = new HeadlessDriver().Boot();
        var time = TimeManager.Instance;
        time.TimeStamp = 1_000_000;

        time.TogglePause(setTimeScale);
        game.Wait(12.5);
        // Without the time scale the stamp goes on through the 12.5 seconds and counts 12 whole
        // ones.
        Assert.Equal((0, stamp), (TimeManager.FrameTime, time.TimeStamp));

        time.UnPause(6f);
        game.Tick();
        Assert.Equal(0.033f, TimeManager.FrameTime);
    }

    [Fact]
    public void ASecondManagerIsReportedAndTakesOverUnpaused()
    {
        using var game = new HeadlessDriver().Boot();
        TimeManager.Instance.Pause(setTimeScale: true);

        var second = game.Run.Scenes.Create("second").Add<TimeManager>();
        game.Tick();

        // The first manager was paused with the time scale, so a scale of 1 shows that the
        // takeover undid that as well.
        Assert.Equal((second, false, 1), (TimeManager.Instance, second.IsPaused, game.Run.Time.Scale));
        Assert.Equal(["More than one TimeManager found in the scene."], game.TakeErrors());
    }

    [Fact]
    public void NearlyEqualDurationsShareOneWaitWhileItIsKept()
    {
        using var game = new HeadlessDriver();
        var half = Yielders.GetWaitForSeconds(0.5f);
        // A difference of 0.000004 still finds the kept wait, while 0.00002 makes a new one.
        Assert.Equal(half, Yielders.GetWaitForSeconds(0.500004f));
        Assert.NotEqual(half, Yielders.GetWaitForSeconds(0.50002f));

        Yielders.Enabled = false;
        // With keeping turned off, even a duration that matched before gets a new wait; clearing
        // has the same effect once it is on again.
        Assert.NotEqual(half, Yielders.GetWaitForSeconds(0.500004f));

        Yielders.Enabled = true;
        Yielders.ClearWaitForSeconds();
        Assert.NotEqual(half, Yielders.GetWaitForSeconds(0.500004f));
    }

    [Fact]
    public void ASecondToggleLetsTimeRunAgain()
    {
        using var game = new HeadlessDriver().Boot();

        TimeManager.Instance.TogglePause(setTimeScale: true);
        TimeManager.Instance.TogglePause(setTimeScale: true);

        Assert.Equal((false, 1), (TimeManager.Instance.IsPaused, game.Run.Time.Scale));
    }
}
