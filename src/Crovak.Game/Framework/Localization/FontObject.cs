namespace NorvGame;

/// <summary>A font under the name by which text elements ask for it.</summary>
public sealed class FontObject
{
    public string fontName = "";
    public string fontDescription = "";
    public FontFace? font;
}
