using System.Globalization;

namespace NorvGame;

/// <summary>Turns table cells into lists and vectors, and lists back into cells, the same in every locale.</summary>
public static class TableUtil
{
    /// <summary>What a cell holds for no id, effect or sound.</summary>
    public const string None = "-1";

    private const char Separator = ',';

    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>Takes neither grouping characters, so that "1,5" is not read as 15, nor "NaN" and "Infinity".</summary>
    public static float ParseFloat(string text) =>
        float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture) is var number && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is not a finite number.");

    /// <summary>Empty items are kept, so an empty cell gives one empty text.</summary>
    public static string[] LoadStringArray(string cell) => cell.Split(Separator);

    public static int[] LoadIntArray(string cell) => Array.ConvertAll(LoadStringArray(cell), ParseInt);

    public static float[] LoadFloatArray(string cell) => Array.ConvertAll(LoadStringArray(cell), ParseFloat);

    public static Vector2 LoadVector2(string cell) =>
        LoadFloatArray(cell) is [var x, var y, ..] ? new(x, y) : throw new FormatException("Two numbers are needed.");

    public static Vector3 LoadVector3(string cell) => LoadFloatArray(cell) is [var x, var y, var z, ..]
        ? new(x, y, z)
        : throw new FormatException("Three numbers are needed.");

    public static string ToString<T>(IEnumerable<T> items) where T : IConvertible => Join(Separator, items);

    internal static string Join<T>(char separator, IEnumerable<T> items) where T : IConvertible =>
        string.Join(separator, items.Select(item => item.ToString(CultureInfo.InvariantCulture)));
}
