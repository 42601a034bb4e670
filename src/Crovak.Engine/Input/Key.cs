namespace Crovak.Engine.Input;

/// <summary>The keys that the engine tells apart. <see cref="Escape"/> is the back key.</summary>
public enum Key
{
    Escape, Space, Enter, Tab, Left, Right, Up, Down, LeftControl, RightControl,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,

    /// <summary>The right mouse button, which unlike the left one is no finger.</summary>
    RightMouse,
}
