namespace Crovak.Engine.Graphics;

/// <summary>A bundled font. The host takes glyphs that it lacks from the other bundled fonts.</summary>
/// <param name="Path">The resource path.</param>
/// <param name="File">Where the font file is on disk.</param>
public sealed record FontFace(string Path, string File) : IContentAsset<FontFace>
{
    public static FontFace? Read(ContentLibrary content, string path) =>
        content.Config.FontAliases.TryGetValue(path, out string? bundled) ? content.Find<FontFace>(bundled)
        : content.FindFile(path + ".ttf") is { } file ? new FontFace(path, file)
        : null;
}
