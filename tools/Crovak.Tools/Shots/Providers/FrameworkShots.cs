/*
 * Pictures what is laid over a scene: a still of the advert placard, and two frames of each scene
 * change. The target scene passed to Transition decides which of the two transitions is seen.
 */
using NorvGame;

namespace Crovak.Tools.Shots.Providers;

/// <summary>What the framework shows over any scene: the two transitions and the stand-in advert.</summary>
public sealed class FrameworkShots : IShotProvider
{
    public IEnumerable<Shot> List(ContentLibrary content) =>
    [
        Transition("door", SceneNames.Fight),
        Transition("fade", SceneNames.Home),
        new("screens/advert", SceneNames.Start, game =>
        {
            game.Wait(1);
            game.Run.Scenes.Spawn("View/Common/AdvertPlacard");
            game.Wait(1.2);
        }),
    ];

    private static Shot Transition(string name, string toScene) =>
        new($"screens/transition-{name}", SceneNames.Start, game =>
        {
            game.Boot();
            SMSceneManager.Instance.LoadScreen(toScene);
            // The first frame falls 0.3 s after the load is asked for, the second 0.6 s later.
            game.Wait(0.3);
        })
        { Frames = 2, NextFrame = game => game.Wait(0.6) };
}
