namespace Crovak.Escape;

/// <summary>How the hero works in one stage of the cell. Scenery is named as the background's children are.</summary>
public sealed class CellTool
{
    public string clip = "";
    public string tone = "";

    /// <summary>Where his skeleton goes while he works; none to stay where it is.</summary>
    public Vector2? stance;

    /// <summary>His place in the drawing order while he works; none to keep it.</summary>
    public int? order;

    /// <summary>The scenery that is shown or hidden as the stage begins.</summary>
    public Dictionary<string, bool> sceneryAtStart = [];

    /// <summary>The scenery that is shown or hidden while he works, and the other way round once he stops.</summary>
    public Dictionary<string, bool> sceneryAtWork = [];
}
