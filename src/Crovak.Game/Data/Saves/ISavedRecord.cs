namespace Crovak.Data;

/// <summary>A row with a save file, whatever its message.</summary>
public interface ISavedRecord
{
    /// <summary>Whether the file holds what is in memory: false after a write that failed.</summary>
    bool IsSaved { get; }

    /// <summary>Checks what was restored against the other tables, once all of them are loaded.</summary>
    void Settle(GameData tables);
}
