namespace Crovak.Tools.Shots.Providers;

/// <summary>A filmstrip of each clip that a rig writes out, from its first moment to its last.</summary>
public sealed class ClipShots : IShotProvider
{
    private const int Frames = 8;

    /// <summary>So wide a view that no rig leaves it, whatever its unit. The close-up finds the rig in it.</summary>
    private const float ViewHalfHeight = 2000;

    public IEnumerable<Shot> List(ContentLibrary content) =>
        from path in content.List("Rigs", ".json")
        from clip in content.Load<RigDefinition>(path).Clips.Values
        where !clip.IsOfFamily
        select new Shot($"clips/{Path.GetFileName(path)}-{clip.Name}", null, game => Start(game, path, clip))
        {
            Frames = Frames,
            CloseUp = true,
            NextFrame = game => game.Wait(Math.Max(clip.Length / (Frames - 1), GameClock.TickSeconds)),
        };

    private static void Start(HeadlessDriver game, string rig, Clip clip)
    {
        game.AddCamera(ViewHalfHeight);
        game.SpawnJson($$"""{ "rig": "{{rig}}", "ClipPlayer": { "clip": "{{clip.Name}}" } }""");
    }
}
