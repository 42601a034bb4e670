namespace NorvGame;

/// <summary>Fills the <see cref="UiText"/> beside it with the text of a key, in the current language's look.</summary>
/// <remarks>The text turns white unless the language's entry gives a colour.</remarks>
public sealed class NorvText : Component
{
    public int textKey;
    public LanguageToFont[] languageToFontArray = [];

    private bool isInit;

    /// <summary>Shows the text and applies font, colour and scale, unless that has been done.</summary>
    public void Init()
    {
        if (!isInit)
        {
            SetValue();
        }
    }

    /// <summary>Shows the text of <see cref="textKey"/> afresh.</summary>
    public void SetValue()
    {
        var text = Owner.Get<UiText>();
        text.Text = PimLocalization.GetText(textKey);

        // Until the boot has loaded the settings, the element keeps its template's look.
        if (!isInit && Run.Singles.Find<NorvGameData>() is { } settings)
        {
            isInit = TryApplyLook(text, settings.fontConfig);
        }
    }

    /// <summary>Shows the text of another key, or else of the same one again.</summary>
    public void Reset(int? key = null)
    {
        textKey = key ?? textKey;
        SetValue();
    }

    /// <summary>Shows the text of one of the <see cref="TextKeys"/>.</summary>
    public void Show(string key) => Reset(TableUtil.ParseInt(key));

    protected override void OnStart() => Init();

    private bool TryApplyLook(UiText text, FontConfig fonts)
    {
        var language = PimLocalization.LanguageType;
        if (Array.Find(languageToFontArray, candidate => candidate.languageType == language) is { } entry)
        {
            if (!fonts.fontObjectDictionary.TryGetValue(entry.fontName, out var named))
            {
                Debugx.LogError($"未配置对应语言的字体,语言：{language},字体名：{entry.fontName}");
                return false;
            }

            text.Font = named.font;
            text.Color = entry.useDefaultFontColor ? Color.White : entry.fontColor;
            Owner.LocalScale = new Vector2(entry.scalefactor);
            return true;
        }

        if (fonts.defaultFont is null)
        {
            Debugx.LogError("Default font not set!");
            return false;
        }

        text.Font = fonts.defaultFont;
        text.Color = Color.White;
        return true;
    }
}
