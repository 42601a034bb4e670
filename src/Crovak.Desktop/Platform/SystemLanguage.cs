namespace Crovak.Desktop.Platform;

/// <summary>Reads the player's language, as lower-case ISO 639 letters, from the system's locale names.</summary>
public static class SystemLanguage
{
    private const string Fallback = "en";

    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The language of the first of the POSIX locale variables that is set.</summary>
    public static string FromEnvironment(Func<string, string?> variable) =>
        FromLocale(LocaleVariables.Select(variable).FirstOrDefault(value => value is { Length: > 0 }));

    /// <summary>The language of a locale such as "pt_BR.UTF-8"; English for "C" and the like.</summary>
    public static string FromLocale(string? locale) =>
        locale?.Split('_', '-', '.', '@')[0] is { Length: 2 } language ? language.ToLowerInvariant() : Fallback;
}
