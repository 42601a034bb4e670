/*
 * Checks which font paths the gold counter and the common tip ask for in three languages, by
 * pointing the expected paths in Engine.json at a marked font and reading which font the texts
 * got.
 */
namespace Crovak.Tests.Game.Frontend;

public sealed class FontChoiceTests
{
    [Theory]
    [InlineData("en", "Fonts/Impact", "fonts/Berlin Sans FB Demi")]
    [InlineData("zh", "Fonts/造字工房坚黑", "fonts/汉仪粗圆简")]
    [InlineData("de", "Fonts/造字工房坚黑", null)]
    public void TheCountersAndTheCommonTipAskForTheLanguagesFont(string language, string counterFont, string? tipFont)
    {
        // The shipped paths all stand for one font, so the expected ones are given another.
        const string Marked = "Fonts/NotoSansThai";
        string config = new[] { counterFont, tipFont }.Aggregate(
            TestContent.Shipped("Engine.json"),
            (text, path) => text.Replace(
                $"\"{path}\": \"Fonts/Nunito\"", $"\"{path}\": \"{Marked}\"", StringComparison.Ordinal));
        using var content = new TestContent(("Engine.json", config));
        using var game = new HeadlessDriver(new DriverOptions { Content = content.Library, Language = language });
        game.Boot().AddUiRoot();

        var figure = game.AddWidget("GoldCounter").Get<UiText>("Text");
        game.Open(new CommonTipContext("17", isWatchAds: false, isEndlessAccounts: false));

        // A text that asked for another path would not get the marked font. German shares its
        // counter font with Chinese, but its tip text ends up without a font.
        Assert.Equal(Marked, figure.Font?.Path);
        Assert.Equal(tipFont is null ? null : Marked, game.Get<UiText>("decribe").Font?.Path);
    }
}
