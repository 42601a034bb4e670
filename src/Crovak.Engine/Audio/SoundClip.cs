namespace Crovak.Engine.Audio;

/// <summary>A sound or a piece of music. The engine only names it; the host decodes it.</summary>
/// <param name="Path">The resource path.</param>
/// <param name="File">Where the OGG file is on disk.</param>
public sealed record SoundClip(string Path, string File) : IContentAsset<SoundClip>, IUsesMedia
{
    /// <summary>The last segment of <see cref="Path"/>.</summary>
    public string Name { get; } = System.IO.Path.GetFileName(Path);

    public static SoundClip? Read(ContentLibrary content, string path) =>
        content.FindFile(path + ".ogg") is { } file ? new SoundClip(path, file) : null;

    public void AddMediaTo(MediaSet media) => media.List(this);
}
