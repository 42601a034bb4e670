using System.Globalization;

namespace Crovak.Desktop.Text;

/// <summary>Knows where a line may end.</summary>
internal static class LineBreaks
{
    /// <summary>The zero-width space, with which a text without spaces (Thai) can mark its words.</summary>
    public const char Invisible = '\u200b';

    private const string NeverFirst = " \u200b，。、！？：；）》」』”…,.!?:;)%ะาำๆ";
    private const string NeverLast = "（《「『“(เแโใไ";

    /// <summary>Cuts a paragraph into the pieces that stay together, each with the spaces that follow it.</summary>
    /// <param name="anywhere">Whether words may be cut too, as a last resort.</param>
    public static IEnumerable<string> Split(string paragraph, bool anywhere)
    {
        int start = 0;
        foreach (int at in StringInfo.ParseCombiningCharacters(paragraph).Skip(1))
        {
            var (before, after) = (paragraph[at - 1], paragraph[at]);
            bool allowed = anywhere || before is ' ' or Invisible || IsIdeographic(before) || IsIdeographic(after);
            if (allowed && !NeverFirst.Contains(after) && !NeverLast.Contains(before))
            {
                yield return paragraph[start..at];
                start = at;
            }
        }

        yield return paragraph[start..];
    }

    private static bool IsIdeographic(char character) =>
        character is (>= '\u3000' and <= '\u9fff') or (>= '\uff00' and <= '\uff60');
}
