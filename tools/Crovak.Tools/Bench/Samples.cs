namespace Crovak.Tools.Bench;

/// <summary>Makes figures of samples.</summary>
internal static class Samples
{
    public const double Mebibyte = 1024 * 1024;

    /// <summary>The middle value, which a moment's disturbance of the machine leaves alone.</summary>
    public static double Median<T>(this IEnumerable<T> samples, Func<T, double> value)
    {
        double[] sorted = [.. samples.Select(value).Order()];
        return (sorted[sorted.Length / 2] + sorted[(sorted.Length - 1) / 2]) / 2;
    }

    /// <summary>Writes a line about what lies behind a figure.</summary>
    public static void Note(this TextWriter details, FormattableString line) =>
        details.WriteLine("  " + FormattableString.Invariant(line));
}
