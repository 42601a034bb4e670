namespace Crovak.Tools.Shots.Providers;

/// <summary>The start screen, while the game boots and once it is ready.</summary>
public sealed class StartShots : IShotProvider
{
    public IEnumerable<Shot> List(ContentLibrary content) =>
    [
        new("screens/start-booting", SceneNames.Start, game => game.Tick()),
        new("screens/start", SceneNames.Start, game => game.Wait(2)),
    ];
}
