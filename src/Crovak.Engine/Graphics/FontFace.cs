namespace Crovak.Engine.Graphics;

/// <summary>A bundled font. The host takes glyphs that it lacks from the other bundled fonts.</summary>
/// <param name="Path">The resource path.</param>
/// <param name="File">Where the font file is on disk.</param>
public sealed record FontFace(string Path, string File) : IContentAsset<FontFace>
{
    /// <summary>The file that gives bundled fonts further resource paths.</summary>
    public const string AliasesPath = "Fonts/Aliases";

    public static FontFace? Read(ContentLibrary content, string path)
    {
        path = content.ReadData(AliasesPath)?[path]?.AsString() ?? path;
        return content.FindFile(path + ".ttf") is { } file ? new FontFace(path, file) : null;
    }
}
