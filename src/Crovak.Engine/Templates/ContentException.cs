namespace Crovak.Engine.Templates;

/// <summary>Content is missing or wrong. The message names the file, and the line where there is one.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(string file, long line, string problem)
        : this(FormattableString.Invariant($"{file}:{line}: {problem}"))
    {
    }
}
