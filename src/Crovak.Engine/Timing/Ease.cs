namespace Crovak.Engine.Timing;

/// <summary>How a change is spread over its time: slow at its start (In), at its end (Out) or at both.</summary>
public enum Ease
{
    Linear,

    /// <summary>Stays at the start, and jumps at the end.</summary>
    Step,
    SineIn,
    SineOut,
    SineInOut,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    QuintIn,
    QuintOut,
    QuintInOut,
    BackIn,
    BackOut,
    BackInOut,
}
