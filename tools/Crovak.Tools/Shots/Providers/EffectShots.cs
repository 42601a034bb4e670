using NorvGame;

namespace Crovak.Tools.Shots.Providers;

/// <summary>A filmstrip of each effect and each projectile's picture.</summary>
public sealed class EffectShots : IShotProvider
{
    private const float ViewHalfHeight = 3.75f;

    public IEnumerable<Shot> List(ContentLibrary content) =>
        from path in content.List(ParticleManager.particleRootPath.TrimEnd('/'), ".json")
        let name = Path.GetFileName(path)
        where name is not ("Gold" or "Item") // Drops need a field to fall on.
        select new Shot($"effects/{name}", null, game => Start(game, path))
        {
            Frames = 8,
            CloseUp = true,
            NextFrame = game => game.Tick(3),
        };

    private static void Start(HeadlessDriver game, string path)
    {
        game.AddCamera(ViewHalfHeight);
        game.Run.Scenes.Spawn(path);
        game.Tick(2);
    }
}
