using System.Globalization;
using System.Text.Json;

namespace NorvGame;

/// <summary>The game's texts in the system's language, which is settled at the first use in a run.</summary>
public sealed class PimLocalization
{
    public const string Folder = "PimLocalization/";

    private readonly LanguageType language = Choose(Run.Current.Host.Language);
    private readonly IReadOnlyDictionary<string, string>? textData;

    /// <summary>The English texts, when the language is another.</summary>
    private readonly IReadOnlyDictionary<string, string>? defaultTextData;

    public PimLocalization()
    {
        defaultTextData = language == LanguageType.EN ? null : Read(LanguageType.EN);
        textData = Read(language) ?? defaultTextData;
        if (textData is null)
        {
            Debugx.LogError("未检测到语言配置文件");
        }
    }

    public static LanguageType LanguageType => Instance.language;

    private static PimLocalization Instance => Singleton<PimLocalization>.Instance;

    /// <summary>The text of a key: in English when the language lacks it, or else a visible mark.</summary>
    public static string GetText(string key) =>
        Instance.textData?.GetValueOrDefault(key) ?? Instance.defaultTextData?.GetValueOrDefault(key)
            ?? "[NoDefine]" + key;

    /// <inheritdoc cref="GetText(string)"/>
    public static string GetText(int key) => GetText(key.ToString(CultureInfo.InvariantCulture));

    // The bundled fonts cover every one of these, so the system's fonts need not be asked.
    private static LanguageType Choose(string systemLanguage) => systemLanguage switch
    {
        "zh" => LanguageType.CN,
        "fr" => LanguageType.FR,
        "de" => LanguageType.GE,
        "it" => LanguageType.IT,
        "ru" => LanguageType.RU,
        "es" => LanguageType.SP,
        "pt" => LanguageType.PT,
        "th" => LanguageType.TA,
        "tr" => LanguageType.TK,
        _ => LanguageType.EN,
    };

    private static OrderedDictionary<string, string>? Read(LanguageType language)
    {
        string file = $"{Folder}{language}.json";
        try
        {
            if (Run.Current.Content.ReadText(file) is { } text)
            {
                return SaveHelper.ReadData(text, isFile: false)?.LanguageData;
            }

            // Every language falls back on English, so without it any text that a language lacks is a mark.
            if (language == LanguageType.EN)
            {
                Run.Current.Log.Error($"the content has no \"{file}\"");
            }

            return null;
        }
        catch (JsonException mistake)
        {
            // Every screen would fail without texts, so the game goes on with the English ones or with marks.
            Run.Current.Log.Error($"{file}:{mistake.LineNumber + 1}: {mistake.Message}");
            return null;
        }
    }
}
