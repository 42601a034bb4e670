/*
 * Follows the start screen from loading to home, and through a boot that fails. The first test
 * taps too early, then waits for the invitation and enters home. The second replaces the
 * framework's settings and raises the boot result itself. In both, a missing SMTransition instance
 * shows that a tap started no change of scene.
 */
namespace Crovak.Tests.Game.Frontend.Start;

public sealed class StartScreenTests
{
    [Theory]
    [InlineData("en", "Logo_US", "Logo_CHN", "Tap to start")]
    [InlineData("zh", "Logo_CHN", "Logo_US", "点击")]
    public void ATapCountsOnlyOnceTheScreenIsReady(string language, string logo, string otherLogo, string invitation)
    {
        using var game = new HeadlessDriver(new() { Scene = SceneNames.Start, Language = language });
        game.Wait(1);
        game.Click("StartSceneView");
        Assert.Equal((true, false, true), (game.IsShown(logo), game.IsShown(otherLogo), game.IsShown("loading")));
        Assert.Null(SMTransition.Instance);

        game.Wait(1);
        Assert.StartsWith(invitation, game.TextOf("StartSceneView/Text"));
        game.EnterHome();

        Assert.True(game.CanClick(Menus.ChapterButton(1)));
        // Holds one click only, so the early tap made no sound either.
        Assert.Equal([Tones.Click, "homebg"], game.Host.Sounds);
    }

    [Theory]
    [InlineData(LoadEvenetType.NETWORK_TIMEOUT, "Request timeout")]
    [InlineData(LoadEvenetType.SERVER_ERROR, "")]
    public void AFailedBootLeavesTheBarShortAndTheScreenDeaf(LoadEvenetType result, string message)
    {
        // With the framework disabled, no real boot result can get in before the one raised below.
        using var content = new TestContent(
            ("Prefab/Framework.json", """{ "NorvGameFramework": { "enabled": false } }"""));
        var game = content.Start();
        game.Run.Scenes.Load(SceneNames.Start);
        game.Wait(10);

        NorvGameFramework.Instance.loadEvent?.Invoke(result);
        game.Wait(5);
        game.Click("StartSceneView");

        // The bar stops at about nine tenths when the boot fails.
        Assert.InRange(game.Get<UiImage>("ProgressBG/Progress").Fill, 0.9f, 0.91f);
        Assert.Equal((message, true), (game.TextOf("StartSceneView/Text"), game.IsShown("loading")));
        Assert.Null(SMTransition.Instance);
    }
}
