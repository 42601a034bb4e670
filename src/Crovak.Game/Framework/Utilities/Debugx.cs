/*
 * Sends messages to the current run's log through Active, which is null without a run or with
 * Diagnostics off; the ?. then skips Compose too, so no text is built.
 */
namespace NorvGame;

/// <summary>The game's diagnostics: they reach the log only in a debug build.</summary>
public static class Debugx
{
    public static void Log(object? message, object? context = null) => Active?.Info(Compose(message, context));

    public static void LogWarning(object? message, object? context = null) =>
        Active?.Warning(Compose(message, context));

    public static void LogError(object? message, object? context = null) => Active?.Error(Compose(message, context));

    private static Log? Active => Run.Current is { Diagnostics: true } run ? run.Log : null;

    /// <summary>
    /// Context "Shop" with message 5 gives "Shop: 5"; a null message becomes empty text.
    /// </summary>
    private static string Compose(object? message, object? context) => context is null
        ? FormattableString.Invariant($"{message}")
        : FormattableString.Invariant($"{context}: {message}");
}
