/*
 * Checks the seven-day sign-in calendar: which day can be claimed, when the next one opens and
 * what is paid. ComeBackAfter moves the clock, restarts the game and opens the dialog, so each
 * visit relies on saved state. ClickEveryDayTwice then tries to claim everything, and Calendar
 * turns what is on screen into a seven-letter string for comparison.
 */
namespace Crovak.Tests.Game.Frontend.Gifts;

public sealed class SignInTests
{
    private static readonly int[] Days = [1, 2, 3, 4, 5, 6, 7];

    private static int Gold => GameData.Instance.Player.Gold;

    [Fact]
    public void EachOfSevenDaysPaysOnceAcrossRestartsAndTheEighthOffersNothing()
    {
        using var game = new HeadlessDriver();
        int[] gifts = [100, 150, 200, 300, 400, 500, 1000];
        int endings = 0;
        foreach (int day in Days)
        {
            // After a claim 23:59 hours and then these 2 minutes pass, 24:01 in all: the check at
            // the end of the loop finds the next day closed, this one finds it open.
            ComeBackAfter(game, TimeSpan.FromMinutes(2));
            NorvEventManager.Instance.AddListener(EventNames.DailyGiftEnd, (_, _) => endings++);
            Assert.Equal(Row(day - 1, lit: true), Calendar(game));
            Assert.Equal($"x{gifts[day - 1]}", game.TextOf($"day{day}/button/Text_coin"));

            ClickEveryDayTwice(game);
            Assert.Equal(Row(day, lit: false), Calendar(game));
            Assert.Equal(day == 7 ? (1, 1) : (0, 0), (endings, game.Run.Settings.GetInt("dailygiftend")));

            game.Click("Button_close");
            Assert.False(game.IsShown("Signin"));
            // Closing and reopening the dialog must not allow another claim; the gold is compared
            // further down.
            game.Open(new SignContext());
            ClickEveryDayTwice(game);

            ComeBackAfter(game, TimeSpan.FromDays(1) - TimeSpan.FromMinutes(1));
            ClickEveryDayTwice(game);
            Assert.Equal(Row(day, lit: false), Calendar(game));
            Assert.Equal(gifts[..day].Sum(), Gold);
        }

        ComeBackAfter(game, TimeSpan.FromMinutes(2));
        ClickEveryDayTwice(game);
        Assert.Equal(("xxxxxxx", gifts.Sum(), 1), (Calendar(game), Gold, game.Run.Settings.GetInt("dailygiftend")));

        // Row(2, lit: true) gives xx*....: two claimed, one lit, padded to seven.
        static string Row(int claimed, bool lit) => (new string('x', claimed) + (lit ? "*" : "")).PadRight(7, '.');
    }

    [Fact]
    public void TheFirstDayNeverWaitsAndCountsEvenWithoutGold()
    {
        const string settings = "GameData/NorvGameData.json";
        const string table = "GameData/TableData/SignInData.txt";
        using var content = new TestContent(
            (settings, TestContent.Shipped(settings).Replace("\"startAvailable\": true", "\"startAvailable\": false")),
            (table, TestContent.Shipped(table).Replace("\t100\n", "\t-1\n")));
        var game = content.Start();

        // No time has passed and startAvailable is false, yet day one is lit. Its gold of -1 gives
        // an empty label and pays nothing, but the claim still counts.
        ComeBackAfter(game, TimeSpan.Zero);
        Assert.Equal(("*......", ""), (Calendar(game), game.TextOf("day1/button/Text_coin")));
        ClickEveryDayTwice(game);

        // Days that were missed are not lost, nor made up for.
        ComeBackAfter(game, TimeSpan.FromDays(5));
        Assert.Equal(("x*.....", 0), (Calendar(game), Gold));
    }

    [Theory]
    [InlineData("zh", true)]
    [InlineData("en", false)]
    [InlineData("th", false)]
    public void TheTitleIsItsOwnTextInChineseAndAPictureOtherwise(string language, bool isText)
    {
        using var game = new HeadlessDriver(new DriverOptions { Language = language });
        ComeBackAfter(game, TimeSpan.Zero);

        Assert.Equal((isText, !isText), (game.IsShown("box_title/Text"), game.IsShown("box_title/Image")));
        // The text holds the localised title even when the picture is shown in its place.
        Assert.Equal(PimLocalization.GetText(1006), game.Find("box_title").Get<UiText>("Text").Text);
        Assert.Equal(PimLocalization.GetText(1013), game.TextOf("day7/button/Text_day"));
        Assert.Equal("gold_3", game.Get<UiImage>("day7/button/diamonds").Sprite?.Name);
    }

    private static void ComeBackAfter(HeadlessDriver game, TimeSpan absence)
    {
        // The clock moves first, so the new boot already sees the later time.
        game.Options.Clock.Advance(absence);
        game.Restart();
        game.Boot().AddUiRoot().Open(new SignContext());
    }

    private static void ClickEveryDayTwice(HeadlessDriver game)
    {
        // Goes from 1 to 7 twice, so a claim that wrongly opened another day, earlier or later,
        // would be caught.
        foreach (int day in Days.Concat(Days))
        {
            game.Tap(game.PointOf($"day{day}"));
        }
    }

    /// <summary>The week as it is seen: x for a claimed day, * for a lit one, ! for both.</summary>
    private static string Calendar(HeadlessDriver game)
    {
        // Mask adds 1 and yellow 2 to the index: a shown mask with a hidden yellow gives 1, which
        // is x.
        return string.Concat(Days.Select(day => ".x*!"[Shown($"day{day}/mask") + (2 * Shown($"day{day}/yellow"))]));

        // A part counts as hidden when its scale is zero, not when it is inactive.
        int Shown(string path) => game.Find(path).LocalScale == Vector2.Zero ? 0 : 1;
    }
}
