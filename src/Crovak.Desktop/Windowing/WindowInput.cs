/*
 * Feeds the engine's input queue from two sources: keys arrive through the window's own events,
 * while pointers, focus and minimising arrive through a watch that SDL calls for each event.
 * Pointer positions pass through the current letterbox on their way to the queue. Dispose takes
 * the watch away again.
 */
using Microsoft.Xna.Framework.Input;
using static Crovak.Desktop.Windowing.SdlEvent;

namespace Crovak.Desktop.Windowing;

/// <summary>Queues a window's events for the engine as they come: polling would lose quick clicks.</summary>
internal sealed class WindowInput : IDisposable
{
    private const byte LeftButton = 1;
    private const byte RightButton = 3;

    /// <summary>The mouse that SDL makes up for the first finger.</summary>
    private const uint SimulatedMouse = uint.MaxValue;

    private readonly Xna.GameWindow _window;
    private readonly InputState _input;

    // A field keeps the delegate alive while SDL holds its address.
    private readonly Sdl.EventWatch _watch;

    public WindowInput(Xna.GameWindow window, InputState input)
    {
        (_window, _input, _watch) = (window, input, OnEvent);
        window.KeyDown += (_, press) => OnKey(press.Key, down: true);
        window.KeyUp += (_, press) => OnKey(press.Key, down: false);
        // Lets the click that gives the window focus count as a click too, where SDL would
        // otherwise swallow it.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(_watch, 0);
    }

    public bool IsMinimised { get; private set; }

    private Letterbox Frame => new(_window.ClientBounds.Width, _window.ClientBounds.Height);

    /// <summary>
    /// SDL finds the watch by callback and user data together, so both must equal what the
    /// constructor passed.
    /// </summary>
    public void Dispose() => Sdl.RemoveEventWatch(_watch, 0);

    private void OnKey(Keys pressed, bool down)
    {
        // Keys are matched by name, not by number; one whose name the engine's enum lacks is
        // dropped.
        if (Enum.TryParse(Enum.GetName(pressed), out Key key))
        {
            _input.QueueKey(key, down);
        }
    }

    private int OnEvent(nint userData, in SdlEvent happened)
    {
        switch (happened)
        {
            case { Kind: EventKind.Window, Change: WindowChange.Minimised }:
            case { Kind: EventKind.Window, Change: WindowChange.Maximised or WindowChange.Restored }:
                IsMinimised = happened.Change == WindowChange.Minimised;
                break;
            // The releases of keys still held may go to another window, which would leave them
            // stuck down here.
            case { Kind: EventKind.Window, Change: WindowChange.FocusLost }:
                _input.ReleaseAll();
                break;
            // The simulated mouse is left out because the finger behind it already arrives as a
            // finger event and would count twice.
            case { Kind: EventKind.MouseMove, Mouse: not SimulatedMouse }:
            case { Kind: EventKind.MouseDown or EventKind.MouseUp, Button: LeftButton, Mouse: not SimulatedMouse }:
                OnPointer(happened.Kind, Pointer.MouseId, new Vector2(happened.MouseX, happened.MouseY));
                break;
            case { Kind: EventKind.MouseDown or EventKind.MouseUp, Button: RightButton }:
                _input.QueueKey(Key.RightMouse, down: happened.Kind == EventKind.MouseDown);
                break;
            case { Kind: EventKind.FingerDown or EventKind.FingerUp or EventKind.FingerMove }
                when Sdl.IsTouchscreen(happened.TouchDevice):
                var fraction = new Vector2(happened.FingerX, happened.FingerY);
                // SDL gives finger positions as fractions of the window: 0.5 across a window 1280
                // wide becomes 640.
                OnPointer(happened.Kind, happened.Finger, fraction * Frame.WindowSize);
                break;
        }

        return 0;
    }

    private void OnPointer(EventKind kind, long id, Vector2 windowPoint)
    {
        // Points on the black bars are not clamped. In a 1280 by 1200 window the picture is 960
        // high and starts at 120, so a click at the very top gets a height of 1080.
        var position = Frame.ToScreen(windowPoint);
        if (kind is EventKind.MouseDown or EventKind.FingerDown)
        {
            _input.QueuePointerDown(id, position);
        }
        else if (kind is EventKind.MouseUp or EventKind.FingerUp)
        {
            _input.QueuePointerUp(id, position);
        }
        else
        {
            _input.QueuePointerMove(id, position);
        }
    }
}
