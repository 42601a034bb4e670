/*
 * Checks claim timers against a clock that the tests set themselves. GiftAt restarts the game,
 * loads the stored settings and sets the time, so what a timer knows of earlier claims has to come
 * from those settings. A count of -1 means that no claim is on record.
 */
namespace Crovak.Tests.Game.Data.Timers;

public sealed class ClaimTimerTests : IDisposable
{
    private const int Start = 1_000_000;
    private const int Day = 86_400;

    private readonly HeadlessDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheDailyGiftComesBackAfterExactlyOneDayAndAMissedDayKeepsTheCount()
    {
        var gift = GiftAt(Start);
        Assert.Equal((true, -1), (gift.IsReady, gift.ContinuePeriods));

        gift.Claim();
        Assert.Equal(Day, gift.GetTimeToClaim());
        Assert.Equal(Start, _game.Run.Settings.GetInt("DailyGift_time_stamp"));
        // The default of -1 would show through if nothing were stored, so 0 proves that the first
        // claim was written.
        Assert.Equal(0, _game.Run.Settings.GetInt("DailyGift_continue_periods", -1));

        gift = GiftAt(Start + Day - 1);
        Assert.Equal((false, 0), (gift.IsReady, gift.ContinuePeriods));
        // One second was missing. The clock runs on with game time, and Refresh lets the timer
        // notice.
        _game.Wait(1.1);
        gift.Refresh();
        Assert.True(gift.IsReady);

        gift = GiftAt(Start + (5 * Day));
        // Days were missed since the first claim, yet the count goes on from 0 to 1. The second
        // call comes before the next period is over and must not make it 2.
        gift.Claim();
        gift.Claim();
        gift.Refresh();
        Assert.Equal((false, 1), (gift.IsReady, gift.ContinuePeriods));

        KeyCenter.ResetAll();
        gift.Refresh();
        Assert.Equal((true, -1), (gift.IsReady, gift.ContinuePeriods));
    }

    [Fact]
    public void TheFirstTimerOfANameCountsAndMayStartUnready()
    {
        var helper = StartAt(Start);
        // The first Chest does not start available, so its full 60 seconds remain. The second is
        // dropped with a message.
        NorvGameData.Instance.claimTimerArray =
        [
            new() { timerName = "Chest", period = 60 },
            new() { timerName = "Chest", period = 5, startAvailable = true },
        ];

        Assert.Equal(60, helper.GetClaimTimer("Chest")?.GetTimeToClaim());
        Assert.Null(helper.GetClaimTimer("Other"));
        Assert.Equal(["Timer已经被添加，类型：Chest", "类型：Other 不存在"], _game.Host.Messages);
    }

    [Theory]
    [InlineData("-5")]
    [InlineData("-2147483648")]
    [InlineData("\"x\"")]
    public void AStoredCountOfClaimsThatIsNoCountIsForgottenAndTheRestKept(string count)
    {
        string settings = $$"""{ "DailyGift_time_stamp": {{Start}}, "DailyGift_continue_periods": {{count}} }""";
        string file = _game.Run.Data.PathOf(StoredSettings.FileName);
        // Has to be on disk before GiftAt, whose restart loads it.
        File.WriteAllText(file, settings);

        var gift = GiftAt(Start + Day);

        Assert.Equal((true, -1), (gift.IsReady, gift.ContinuePeriods));
        Assert.Equal((Start, false), (_game.Run.Settings.GetInt("DailyGift_time_stamp"),
            _game.Run.Settings.Has("DailyGift_continue_periods")));
        Assert.Equal(settings, File.ReadAllText(file + ".damaged1"));
        Assert.Contains(_game.Host.Messages, line => line.Contains("no count", StringComparison.Ordinal));
        Assert.True(_game.Run.Troubles.TryTakeUntold(out var told));
        Assert.Equal(SaveTrouble.Replaced, told);
        gift.Claim();
        Assert.Equal(0, _game.Run.Settings.GetInt("DailyGift_continue_periods", -1));
    }

    private ClaimTimerHelper StartAt(int timeStamp)
    {
        _game.Restart();
        _game.LoadSettings();
        var host = _game.Run.Scenes.Create("Services");
        host.Add<TimeManager>().TimeStamp = timeStamp;
        return host.Add<ClaimTimerHelper>();
    }

    private ClaimTimerObject GiftAt(int timeStamp)
    {
        var gift = StartAt(timeStamp).GetClaimTimer(ClaimTimerHelper.DailyGift);
        Assert.NotNull(gift);
        gift.Refresh();
        return gift;
    }
}
