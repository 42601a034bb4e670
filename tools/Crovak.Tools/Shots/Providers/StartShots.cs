namespace Crovak.Tools.Shots.Providers;

/// <summary>The start screen.</summary>
public sealed class StartShots : IShotProvider
{
    public IEnumerable<Shot> List(ContentLibrary content) => [new("screens/start", "StartScene", game => game.Wait(1))];
}
