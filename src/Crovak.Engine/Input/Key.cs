namespace Crovak.Engine.Input;

/// <summary>The keys that the engine tells apart, named as the window library names them.</summary>
/// <remarks><see cref="Escape"/> is the back key.</remarks>
public enum Key
{
    Escape, Space, Up, Down, LeftControl, RightControl,
    A, D, P, Q, S, W,

    /// <summary>The right mouse button, which unlike the left one is no finger.</summary>
    RightMouse,
}
