namespace Crovak.Tests.Game.Framework.Transitions;

public sealed class TransitionTests
{
    [Theory]
    [InlineData(SceneNames.Home, typeof(SMFadeTransition))]
    [InlineData(SceneNames.Fight, typeof(SMDoorTransition))]
    public void ATransitionBlocksTheScreenUntilTheNewSceneSaysItIsReady(string scene, Type kind)
    {
        using var content = new TestContent(($"Scenes/{scene}.json", """
            { "children": { "ui": { "extends": "Widgets/ScreenCanvas", "children": { "go": { "extends": "Widgets/Button" } } } } }
            """));
        using var game = content.Start().Boot();

        SMSceneManager.Instance.LoadScreen(scene);
        Assert.IsType(kind, SMTransition.Instance);
        game.Wait(10);
        Assert.Equal((scene, true, false), (game.Run.Scenes.ActiveName, SMTransition.IsLeavingScene, game.CanClick("go")));

        NorvEventManager.Instance.PostNotification(EventNames.ResourcesLoadOver, this);
        game.WaitForTransition();

        Assert.True(game.CanClick("go"));
        Assert.Equal(scene, SMSceneManager.Instance.CurrentScene);
    }

    [Fact]
    public void ASceneWithoutATransitionIsNotLoaded()
    {
        using var game = new HeadlessDriver().Boot();

        SMSceneManager.Instance.LoadScreen("Nowhere");

        Assert.Equal(["未配置场景切换，场景名：Nowhere"], game.TakeErrors());
        Assert.Null(SMSceneManager.Instance.CurrentScene);
    }
}
