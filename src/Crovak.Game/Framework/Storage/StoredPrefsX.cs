namespace NorvGame;

/// <summary>Keeps arrays in the stored settings, each as one text. A setter answers false for an empty array.</summary>
public static class StoredPrefsX
{
    /// <summary>The letter, not a line break: stored lists rely on it. A text with an "n" comes back split.</summary>
    private const char TextSeparator = 'n';

    private const char ValueSeparator = '|';

    private static StoredSettings Settings => Run.Current.Settings;

    public static bool SetStringArray(string key, string[] texts) => SetStringArray(key, TextSeparator, texts);

    public static bool SetStringArray(string key, char separator, string[] texts) =>
        Store(nameof(SetStringArray), key, separator, texts);

    public static string[] GetStringArray(string key) => GetStringArray(key, TextSeparator);

    /// <summary>Empty for an absent key, but one empty text for a stored empty list: the stories rely on it.</summary>
    public static string[] GetStringArray(string key, char separator) => Stored(key)?.Split(separator) ?? [];

    /// <inheritdoc cref="GetStringArray(string, char, string, int)"/>
    public static string[]? GetStringArray(string key, string defaultValue, int defaultSize) =>
        GetStringArray(key, TextSeparator, defaultValue, defaultSize);

    /// <summary>None for an absent key, whatever the defaults, and empty for a stored empty list.</summary>
    public static string[]? GetStringArray(string key, char separator, string defaultValue, int defaultSize) =>
        Stored(key) is "" ? [] : Stored(key)?.Split(separator);

    public static bool SetIntArray(string key, int[] values) => Store(nameof(SetIntArray), key, ValueSeparator, values);

    /// <summary>None for an absent key.</summary>
    public static int[]? GetIntArray(string key) => Values(key, TableUtil.ParseInt);

    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) =>
        GetIntArray(key) ?? [.. Enumerable.Repeat(defaultValue, defaultSize)];

    /// <summary>An empty array leaves the stored one as it is.</summary>
    public static bool SetFloatArray(string key, float[] values) =>
        values is not [] && Store(nameof(SetFloatArray), key, ValueSeparator, values);

    public static float[] GetFloatArray(string key, float defaultValue = 0, int defaultSize = 0) =>
        Values(key, TableUtil.ParseFloat) ?? [.. Enumerable.Repeat(defaultValue, defaultSize)];

    /// <inheritdoc cref="SetFloatArray"/>
    public static bool SetBoolArray(string key, bool[] values) =>
        values is not [] && Store(nameof(SetBoolArray), key, ValueSeparator, values);

    public static bool[] GetBoolArray(string key, bool defaultValue = false, int defaultSize = 0) =>
        Values(key, bool.Parse) ?? [.. Enumerable.Repeat(defaultValue, defaultSize)];

    public static bool SetVector3(string key, Vector3 vector) => SetFloatArray(key, [vector.X, vector.Y, vector.Z]);

    public static Vector3 GetVector3(string key) =>
        GetFloatArray(key) is [var x, var y, var z, ..] ? new Vector3(x, y, z) : Vector3.Zero;

    private static string? Stored(string key) => Settings.Has(key) ? Settings.GetString(key) : null;

    private static T[]? Values<T>(string key, Converter<string, T> parse) => Stored(key) switch
    {
        null => null,
        "" => [],
        var text => Array.ConvertAll(text.Split(ValueSeparator), parse),
    };

    private static bool Store<T>(string operation, string key, char separator, T[] items) where T : IConvertible
    {
        try
        {
            Settings.SetString(key, TableUtil.Join(separator, items));
            return items.Length > 0;
        }
        catch (ArgumentException failure)
        {
            Debugx.LogWarning($"storedPrefsX --- {operation} -- Exception = {failure.Message}");
            return false;
        }
    }
}
