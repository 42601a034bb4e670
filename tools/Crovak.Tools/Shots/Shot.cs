namespace Crovak.Tools.Shots;

/// <summary>A picture of the game: a fresh run is played by a script, and then drawn.</summary>
/// <param name="Name">The file's path without ".png"; a slash makes a folder.</param>
/// <param name="Scene">The scene to start in; null for an empty one.</param>
/// <param name="Script">Plays up to the moment of the picture, or of a filmstrip's first frame.</param>
public sealed record Shot(string Name, string? Scene, Action<HeadlessDriver> Script)
{
    /// <summary>More than one make a filmstrip.</summary>
    public int Frames { get; init; } = 1;

    /// <summary>Plays from one frame of a filmstrip to the next.</summary>
    public Action<HeadlessDriver> NextFrame { get; init; } = game => game.Wait(0.25);

    /// <summary>Whether a filmstrip's frames show just what is drawn, instead of the whole screen.</summary>
    public bool CloseUp { get; init; }
}
