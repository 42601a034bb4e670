namespace NorvGame;

/// <summary>The fonts that localized text elements may use.</summary>
public sealed class FontConfig
{
    /// <summary>For an element that names no font for the current language.</summary>
    public FontFace? defaultFont;

    public List<FontObject> fontObjectList = [];

    public Dictionary<string, FontObject> fontObjectDictionary { get; private set; } = [];

    public void Init() => fontObjectDictionary = fontObjectList.ToDictionary(entry => entry.fontName);
}
