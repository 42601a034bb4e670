namespace Crovak.Data;

/// <summary>The chapters of the escape.</summary>
public static class ChapterIds
{
    public const string BreakOut = "0";
    public const string Sneak = "1";
    public const string Chase = "2";
}
