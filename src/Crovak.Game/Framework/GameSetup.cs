using System.Reflection;

namespace Crovak.Framework;

/// <summary>What a host needs to know of the game in order to run it.</summary>
public static class GameSetup
{
    /// <summary>The content that was built beside the executable.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the game's components are.</summary>
    public static Assembly Assembly => typeof(GameSetup).Assembly;

    public static ContentLibrary OpenContent() => new([ContentFolder], [Assembly]);
}
