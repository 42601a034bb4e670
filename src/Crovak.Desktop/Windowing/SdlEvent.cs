/*
 * Lays the fields of window, mouse and finger events over one another at fixed byte offsets, so a
 * native SDL event can be read in place through an `in` parameter. Kind has to be tested before
 * anything else, since the same bytes mean different things to different events.
 */
using System.Runtime.InteropServices;

namespace Crovak.Desktop.Windowing;

/// <summary>The members of SDL's event union that are read here. <see cref="Kind"/> tells which count.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal readonly struct SdlEvent
{
    [FieldOffset(0)] public readonly EventKind Kind;

    [FieldOffset(12)] public readonly WindowChange Change;

    [FieldOffset(12)] public readonly uint Mouse;
    [FieldOffset(16)] public readonly byte Button;
    [FieldOffset(20)] public readonly int MouseX;
    [FieldOffset(24)] public readonly int MouseY;

    /// <summary>
    /// Shares bytes 12 to 15 with Change and Mouse, so none of those holds a usable value in a
    /// finger event.
    /// </summary>
    [FieldOffset(8)] public readonly long TouchDevice;
    [FieldOffset(16)] public readonly long Finger;
    [FieldOffset(24)] public readonly float FingerX;
    [FieldOffset(28)] public readonly float FingerY;

    public enum EventKind : uint
    {
        Window = 0x200,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        FingerDown = 0x700,
        FingerUp = 0x701,
        FingerMove = 0x702,
    }

    public enum WindowChange : byte
    {
        Minimised = 7,
        Maximised = 8,
        Restored = 9,
        FocusLost = 13,
    }
}
