namespace Crovak.Tests.Game.Framework.Utilities;

public sealed class UtilityTests
{
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3661, "01:01:01")]
    [InlineData(360_000, "100:00:00")]
    public void SecondsAreWrittenAsATime(int seconds, string text) => Assert.Equal(text, Utility.GetFormatTime(seconds));

    [Fact]
    public void AVersionBecomesOneNumber() => Assert.Equal(21005, Utility.VersionNameToVersionCode("2.10.5"));

    [Fact]
    public void TheStoreAndMailLinksGoToTheSystem()
    {
        using var game = new HeadlessDriver().Boot();

        Utility.RateUs();
        Utility.Share();
        Utility.SendEmail("team@example.com");

        Assert.EndsWith("example.crovak", game.Host.Clipboard, StringComparison.Ordinal);
        Assert.Equal(
            [$"{game.Host.Clipboard}", "mailto:team@example.com?subject=To%3ACrovak&body=To%20the%20developer%20team%21"],
            game.Host.OpenedUrls);
    }

    [Fact]
    public void ADisabledControlIsDarkAndDeaf()
    {
        using var game = new HeadlessDriver().AddUiRoot();
        var button = game.Run.Scenes.Spawn("Widgets/TextButton", game.Find("UIRoot"));
        game.Tick();

        Utility.SetUIEnable(button, false);
        Assert.Equal((Utility.DarkColor, false), (Utility.FindChild<UiText>(button, "Text")?.Color, game.CanClick(button.Name)));

        Utility.SetUIEnable(button, true);
        Assert.Equal((Color.White, true), (button.Get<UiImage>().Color, game.CanClick(button.Name)));
        Assert.Null(Utility.FindChild<UiButton>(button, "Text"));
        Assert.Single(game.TakeErrors());
    }
}
