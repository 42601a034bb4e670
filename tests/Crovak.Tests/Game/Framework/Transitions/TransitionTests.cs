/*
 * Drives screen changes through SMSceneManager.LoadScreen in a headless game and checks what can
 * be clicked while SMTransition covers the screen. A change runs in a fixed order: the request
 * creates the transition, the new scene becomes active behind the blocker, and the
 * ResourcesLoadOver notification lets the transition finish. The tests step in at different points
 * of that path, with a second touch, a second request, an unconfigured scene or an unusable
 * template. The managers are singletons, so each test starts a driver before it touches them.
 */
namespace Crovak.Tests.Game.Framework.Transitions;

public sealed class TransitionTests
{
    [Theory]
    [InlineData(SceneNames.Home, typeof(SMFadeTransition))]
    [InlineData(SceneNames.Fight, typeof(SMDoorTransition))]
    public void ATransitionBlocksTheScreenUntilTheNewSceneSaysItIsReady(string scene, Type kind)
    {
        using var content = new TestContent(($"Scenes/{scene}.json", """
            { "children": {
              "ui": { "extends": "Widgets/ScreenCanvas", "children": { "go": { "extends": "Widgets/Button" } } },
            } }
            """));
        var game = content.Start().Boot();

        SMSceneManager.Instance.LoadScreen(scene);
        Assert.IsType(kind, SMTransition.Instance);
        // The substitute scene holds just a canvas with a button and posts nothing, so the wait
        // ends with the new scene active and still blocked.
        game.Wait(10);
        Assert.Equal((scene, true), (game.Run.Scenes.ActiveName, SMTransition.IsLeavingScene));
        Assert.False(game.CanClick("go"));

        NorvEventManager.Instance.PostNotification(EventNames.ResourcesLoadOver, this);
        game.WaitForTransition();

        Assert.True(game.CanClick("go"));
        Assert.Equal(scene, SMSceneManager.Instance.CurrentScene);
    }

    [Theory]
    [InlineData("bg/setting")]
    [InlineData("chapter3frame/chapter3")]
    public void ASecondClickBeforeTheScreenIsBlockedNeitherFreezesNorDoublesTheChange(string second)
    {
        using var game = new HeadlessDriver(new DriverOptions { Scene = SceneNames.Start }).EnterHome(StageIds.Chase);
        Vector2[] fingers = [game.PointOf(Menus.ChapterButton(3)), game.PointOf(second)];
        // Both fingers go down and up before the next tick, so neither click can be stopped by a
        // blocker that the other one raised earlier.
        foreach (var (id, point) in fingers.Index())
        {
            game.Run.Input.QueuePointerDown(id, point);
        }

        foreach (var (id, point) in fingers.Index())
        {
            game.Run.Input.QueuePointerUp(id, point);
        }

        game.Tick(5);

        Assert.Single(game.Run.Scenes.FindAll<SMTransition>());
        game.WaitUntil(() => game.Run.Scenes.ActiveName == SceneNames.Fight);
    }

    [Fact]
    public void ARequestMadeWhileTheSceneIsBeingLeftLeavesNoBlockerBehind()
    {
        using var game = new HeadlessDriver().StartStage(StageIds.Hammer);
        SMSceneManager.Instance.LoadScreen(SceneNames.Home);
        game.Wait(0.5);

        // This request comes half a second into the first change and is dropped: Home ends up
        // current, and a clickable chapter button shows that no second blocker lies over it.
        SMSceneManager.Instance.LoadScreen(SceneNames.Fight);
        game.Wait(5);

        Assert.True(game.CanClick(Menus.ChapterButton(1)));
        Assert.Equal(SceneNames.Home, SMSceneManager.Instance.CurrentScene);
    }

    [Fact]
    public void ASceneWithoutATransitionIsNotLoaded()
    {
        using var game = new HeadlessDriver().Boot();

        SMSceneManager.Instance.LoadScreen("Nowhere");

        Assert.Equal(["未配置场景切换，场景名：Nowhere"], game.TakeErrors());
        Assert.Null(SMSceneManager.Instance.CurrentScene);
    }

    [Theory]
    [InlineData("", "given transition prefab must not be null or empty.", SceneNames.Home)]
    [InlineData("Missing", "no transition prefab found at path Missing", null)]
    [InlineData("Widgets/Button", "no transition found at prefab Widgets/Button", null)]
    public void AnUnusableTemplateIsReported(string path, string message, string? currentScene)
    {
        using var game = new HeadlessDriver().Boot();
        NorvGameData.Instance.sceneTransitionConfig.sceneTransitionDictionary[SceneNames.Home]
            .transitionPrefabPath = path;

        var failure = Record.Exception(() => SMSceneManager.Instance.LoadScreen(SceneNames.Home));

        // The failure may arrive as an exception or as a logged error, so the message is taken
        // from whichever came. With an empty path CurrentScene has already become Home, while the
        // other two paths leave it null.
        Assert.Equal(message, failure?.Message ?? Assert.Single(game.TakeErrors()));
        Assert.Equal(currentScene, SMSceneManager.Instance.CurrentScene);
    }

    [Fact]
    public void ATransitionThatOnlyRevealsLoadsNothingAndMayRunItsText()
    {
        using var game = new HeadlessDriver().Boot();
        var fade = game.Run.Scenes.Spawn("Prefab/Transition/Fade").Get<SMFadeTransition>();
        var text = fade.Owner.Get<UiText>("Canvas/Text");
        // No LoadScreen call is involved: the fade waits for ResourcesLoadOver, reveals the screen
        // and goes away, and ActiveName stays empty.
        fade.JustTransitionIn = true;
        text.Owner.SetActive(true);
        fade.StartRoutine(fade.CycleLoadingText());
        fade.StartRoutine(fade.HideLoadingText());

        game.Wait(0.45);
        Assert.Equal(("Loading . .", true), (text.Text, text.Owner.IsActive));
        game.Wait(0.4);
        Assert.Equal(("Loading .", false), (text.Text, text.Owner.IsActive));

        NorvEventManager.Instance.PostNotification(EventNames.ResourcesLoadOver, this);
        Assert.InRange(game.WaitUntil(() => !fade.IsAlive), 60, 64);
        Assert.Empty(game.Run.Scenes.ActiveName);
    }
}
