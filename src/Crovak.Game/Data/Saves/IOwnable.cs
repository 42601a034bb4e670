namespace Crovak.Data;

/// <summary>A gun or a piece of equipment, which the player may own.</summary>
public interface IOwnable : ISavedRecord
{
    /// <summary>Setting it saves at once.</summary>
    bool Own { get; set; }
}
