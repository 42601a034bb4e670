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
        Assert.Equal((0, stamp), (TimeManager.FrameTime, time.TimeStamp));

        time.UnPause(6f);
        game.Tick();
        Assert.Equal(0.033f, TimeManager.FrameTime);
    }
}
