namespace NorvGame.FrayKit;

/// <summary>The argument type of an input's events. They are raised without one: handlers read the input.</summary>
public sealed class InputEventArgs : EventArgs
{
    public ButtonState ButtonState;
}
