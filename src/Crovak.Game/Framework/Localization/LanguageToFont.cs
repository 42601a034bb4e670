namespace NorvGame;

/// <summary>How one text element looks in one language.</summary>
public sealed class LanguageToFont
{
    public LanguageType languageType;

    /// <summary>A name in the <see cref="FontConfig"/>.</summary>
    public string fontName = "";

    public Color fontColor = Color.White;

    /// <summary>Whether to stay white instead of taking <see cref="fontColor"/>.</summary>
    public bool useDefaultFontColor;

    public float scalefactor = 1;
}
