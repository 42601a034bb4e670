/*
 * Checks the static helpers for time and version formatting, system links, enabling controls,
 * walking the object tree, shuffling and logging. The formatting ones are called on plain values;
 * the others run under a HeadlessDriver, which supplies the scene tree and records clipboard text,
 * opened addresses and logged errors.
 */
namespace Crovak.Tests.Game.Framework.Utilities;

public sealed class UtilityTests
{
    /// <summary>
    /// Hours are not folded into days and may outgrow two digits: 360,000 / 3,600 gives 100:00:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(3661, "01:01:01")]
    [InlineData(360_000, "100:00:00")]
    public void SecondsAreWrittenAsATime(int seconds, string text) =>
        Assert.Equal(text, Utility.GetFormatTime(seconds));

    /// <summary>
    /// Minor and patch take two digits each: 2 × 10000 + 10 × 100 + 5 = 21005.
    /// </summary>
    [Fact]
    public void AVersionBecomesOneNumber() => Assert.Equal(21005, Utility.VersionNameToVersionCode("2.10.5"));

    [Fact]
    public void TheStoreAndMailLinksGoToTheSystem()
    {
        using var game = new HeadlessDriver().Boot();

        Utility.RateUs();
        Utility.Share();
        Utility.SendEmail("team@example.com");

        // The three calls yield two opened addresses, the copied store link and then the mail,
        // whose subject and body must be percent-encoded.
        Assert.EndsWith("example.crovak", game.Host.Clipboard, StringComparison.Ordinal);
        const string Mail = "mailto:team@example.com?subject=To%3ACrovak&body=To%20the%20developer%20team%21";
        Assert.Equal([$"{game.Host.Clipboard}", Mail], game.Host.OpenedUrls);
    }

    [Fact]
    public void ADisabledControlIsDarkAndDeaf()
    {
        using var game = new HeadlessDriver().AddUiRoot();
        var button = game.Run.Scenes.Spawn("Widgets/TextButton", game.Find("UIRoot"));
        game.Tick();

        Utility.SetUIEnable(button, false);
        Assert.Equal(Utility.DarkColor, Utility.FindChild<UiText>(button, "Text")?.Color);
        Assert.False(game.CanClick(button.Name));

        Utility.SetUIEnable(button, true);
        Assert.Equal((Color.White, true), (button.Get<UiImage>().Color, game.CanClick(button.Name)));
        // Text has no UiButton, so this lookup gives null and logs the one error; the earlier
        // lookup of its UiText logged none.
        Assert.Null(Utility.FindChild<UiButton>(button, "Text"));
        Assert.Single(game.TakeErrors());
    }

    [Fact]
    public void TheHierarchyHelpersReachEveryDescendantEvenAHiddenOne()
    {
        using var game = new HeadlessDriver();
        var root = game.Run.Scenes.Create("root");
        var button = root.AddChildFromTemplate(game.Run.Content.Load<Template>("Widgets/TextButton"), "go");
        var text = button.Child("Text");
        text.SetActive(false);

        Utility.SetLayerId(root, 7);
        UTools.GrayImage(button, true);
        UTools.GrayText(text, true);
        button.SetPositionX(5);
        Assert.Equal((7, 5), (text.Layer, button.Position.X));
        Assert.True(button.Get<UiImage>().Grey && text.Get<UiText>().Grey);
        Assert.Same(text, Utility.FindOrAddComp<BlankComponent>(root, "Text")?.Owner);
        // Names are matched by case, so text does not find Text.
        Assert.Null(Utility.FindOrAddComp<BlankComponent>(root, "text"));
        Assert.Equal(["Cannot find the object text"], game.TakeErrors());

        root.DestroyChildren();
        game.Tick();
        // The root survives, the grandchild goes with its parent, and null does not count as
        // destroyed.
        Assert.Equal([false, true, false], new[] { root, text, null }.Select(Utility.IsDestroyed));
    }

    [Fact]
    public void AShuffleCanGiveEveryOrder()
    {
        using var game = new HeadlessDriver();
        HashSet<string> orders = [];

        // Three letters have 3! = 6 orders; a fair shuffle misses one of them in 100 tries with a
        // chance below one in ten million.
        for (int i = 0; i < 100; i++)
        {
            char[] letters = ['a', 'b', 'c'];
            Utility.ShuffleList(letters);
            orders.Add(new string(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    [Fact]
    public void DiagnosticsAreSilentInARelease()
    {
        using var game = new HeadlessDriver(new DriverOptions { Diagnostics = false });

        Debugx.LogError("error");
        Debugx.LogWarning("warning");

        Assert.Empty(game.Host.Errors.Concat(game.Host.Messages));
    }
}
