namespace Crovak.Engine.Platform;

/// <summary>What the system around the game offers it.</summary>
public interface IHost
{
    /// <summary>The player's language as its two lower-case ISO 639 letters, such as "en" or "zh".</summary>
    string Language { get; }

    /// <summary>Opens a web or e-mail address with the system's handler.</summary>
    void OpenUrl(string url);

    void CopyToClipboard(string text);

    /// <summary>Collects garbage now, at a moment when the pause is not noticed.</summary>
    void ReleaseMemory();

    /// <summary>Ends the application after the running tick.</summary>
    void Quit();
}
