/*
 * Turns the state of the run's pointers into calls on interface components. For each active
 * pointer, Dispatch finds the front graphic under it, then runs Hover, then Press or Drag, then
 * Release. Nearest picks the receiving object by walking up the parents, and Send calls its
 * running listeners. What must last between ticks, such as the pressed and dragged objects, is
 * kept in the pointer's own PointerEvent.
 */
namespace Crovak.Engine.Ui;

/// <summary>Sends the pointers' events to the interface.</summary>
/// <remarks>
/// An event goes to the nearest object, from the graphic under the pointer upwards, that handles its kind.
/// </remarks>
public sealed class UiInput
{
    /// <summary>How many screen pixels a press may slip before a drag takes it over.</summary>
    private const float DragThreshold = 10;

    private readonly Run _run;
    /// <summary>
    /// Runs parallel to the input's pointers: Dispatch pairs the two by index.
    /// </summary>
    private readonly PointerEvent[] _events;

    internal UiInput(Run run)
    {
        _run = run;
        _events = Array.ConvertAll(run.Input.Pointers.ToArray(), pointer => new PointerEvent(pointer));
    }

    /// <summary>Whether the primary pointer is down on the interface, or was released on it in this tick.</summary>
    public bool IsPointerOverUi { get; private set; }

    /// <summary>The frontmost graphic that catches a pointer at a screen point.</summary>
    public UiGraphic? GraphicAt(Vector2 screenPoint)
    {
        // Drawables that come later in the order lie in front, so the search runs backwards and
        // stops at the first hit.
        var drawables = _run.DrawOrder.Sort(_run.Scenes);
        for (int i = drawables.Length - 1; i >= 0; i--)
        {
            if (drawables[i] is UiGraphic graphic && graphic.Catches(screenPoint))
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>The object that a press at a screen point would go to.</summary>
    public SceneObject? PressTargetAt(Vector2 screenPoint) => Nearest<IPressListener>(GraphicAt(screenPoint)?.Owner);

    internal void Dispatch()
    {
        IsPointerOverUi = false;
        for (int i = 0; i < _events.Length; i++)
        {
            var pointer = _run.Input.Pointers[i];
            // A pointer released in this tick may no longer be down, but still needs its Release.
            if (!pointer.IsDown && !pointer.WasReleased)
            {
                continue;
            }

            var under = GraphicAt(pointer.Position)?.Owner;
            IsPointerOverUi |= pointer == _run.Input.Primary && under is not null;
            // Comes before Press, so a listener hears the enter before the down.
            Hover(_events[i], under);
            if (pointer.WasPressed)
            {
                Press(_events[i], under);
            }
            else if (pointer.Delta != Vector2.Zero)
            {
                Drag(_events[i]);
            }

            if (pointer.WasReleased)
            {
                // A lost pointer is released over nothing: up and drag end are still sent, but no
                // click.
                Release(_events[i], pointer.WasLost ? null : under);
            }
        }
    }

    private static SceneObject? Nearest<T>(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                // A component that is not running is passed over, so the event can reach one
                // further up.
                if (node.Components[i] is { IsRunning: true } and T)
                {
                    return node;
                }
            }
        }

        return null;
    }

    private void Hover(PointerEvent pointer, SceneObject? under)
    {
        var target = Nearest<IHoverListener>(under);
        if (target != pointer.Entered)
        {
            // Entered changes between the two calls; a null on either side just means that nothing
            // is sent there.
            Send<IPointerExitListener>(pointer.Entered, pointer, static (to, e) => to.OnPointerExit(e));
            pointer.Entered = target;
            Send<IPointerEnterListener>(target, pointer, static (to, e) => to.OnPointerEnter(e));
        }
    }

    private void Press(PointerEvent pointer, SceneObject? under)
    {
        pointer.PressPosition = pointer.Position;
        pointer.Pressed = Nearest<IPressListener>(under);
        // Often a different object from Pressed, such as a list around a button.
        pointer.Dragged = Nearest<IDragListener>(under);
        Send<IPointerDownListener>(pointer.Pressed, pointer, static (to, e) => to.OnPointerDown(e));
    }

    private void Drag(PointerEvent pointer)
    {
        if (pointer.Dragged is null)
        {
            return;
        }

        if (!pointer.IsDragging)
        {
            // An object that takes both press and drag begins dragging at the first move and keeps
            // its press, so a click can still follow. Otherwise the way from the press point
            // counts: at 9 pixels nothing happens, at 10 the drag begins.
            if (pointer.Pressed != pointer.Dragged)
            {
                if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold)
                {
                    return;
                }

                // Scrolling a list must not click the button on which it began.
                Lift(pointer);
            }

            pointer.IsDragging = true;
            Send<IDragBeginListener>(pointer.Dragged, pointer, static (to, e) => to.OnDragBegin(e));
        }

        Send<IDragListener>(pointer.Dragged, pointer, static (to, e) => to.OnDrag(e));
    }

    private void Release(PointerEvent pointer, SceneObject? under)
    {
        // Settled before Lift, which clears Pressed.
        var clicked = pointer.Pressed == Nearest<IPressListener>(under) ? pointer.Pressed : null;
        Lift(pointer);
        Send<IPointerClickListener>(clicked, pointer, static (to, e) => to.OnPointerClick(e));
        if (pointer.IsDragging)
        {
            Send<IDragEndListener>(pointer.Dragged, pointer, static (to, e) => to.OnDragEnd(e));
        }

        (pointer.Dragged, pointer.IsDragging) = (null, false);
        // Comes last, so the exit follows the up, the click and the drag end.
        Hover(pointer, null);
    }

    private void Lift(PointerEvent pointer)
    {
        Send<IPointerUpListener>(pointer.Pressed, pointer, static (to, e) => to.OnPointerUp(e));
        // Cleared so that a press taken over by a drag gets no second up on release.
        pointer.Pressed = null;
    }

    private void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> deliver)
    {
        // The count is read anew each turn, as a listener may change the components.
        for (int i = 0; target is not null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } component && component is T listener)
            {
                try
                {
                    deliver(listener, pointer);
                }
                catch (Exception exception)
                {
                    // A listener that throws is logged, and the remaining ones still get the
                    // event.
                    _run.Log.Exception(exception, component);
                }
            }
        }
    }
}
