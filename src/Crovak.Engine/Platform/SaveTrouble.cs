namespace Crovak.Engine.Platform;

/// <summary>What can befall the player's files, which he is to be told of and not only the log.</summary>
public enum SaveTrouble
{
    /// <summary>A file that could not be read was set aside, and started afresh.</summary>
    SetAside,

    /// <summary>A file held values that cannot be, which have been replaced; it was set aside as it was.</summary>
    Replaced,

    /// <summary>A change could not be written, so it will not last.</summary>
    NotSaved,
}
