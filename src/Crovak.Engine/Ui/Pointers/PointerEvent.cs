namespace Crovak.Engine.Ui;

/// <summary>
/// One finger, or the mouse, from its press to its release. The same object comes with all its events.
/// </summary>
public sealed class PointerEvent
{
    private readonly Pointer _pointer;

    internal PointerEvent(Pointer pointer) => _pointer = pointer;

    /// <inheritdoc cref="Pointer.Position"/>
    public Vector2 Position => _pointer.Position;

    /// <inheritdoc cref="Pointer.Delta"/>
    public Vector2 Delta => _pointer.Delta;

    /// <summary>The screen point where it went down.</summary>
    internal Vector2 PressPosition { get; set; }

    internal SceneObject? Entered { get; set; }

    internal SceneObject? Pressed { get; set; }

    internal SceneObject? Dragged { get; set; }

    internal bool IsDragging { get; set; }
}
