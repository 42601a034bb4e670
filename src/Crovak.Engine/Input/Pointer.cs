namespace Crovak.Engine.Input;

/// <summary>A finger, or the mouse with its button.</summary>
public sealed class Pointer : Switch
{
    /// <summary>The id under which the host reports the mouse.</summary>
    public const long MouseId = -1;

    /// <summary>The host's id of the finger that is, or last was, in this place.</summary>
    public long Id { get; internal set; } = MouseId;

    /// <summary>Screen pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far it has moved in this tick while down.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Whether a release in this tick is only the host losing sight of it, and so no click.</summary>
    internal bool WasLost { get; set; }
}
