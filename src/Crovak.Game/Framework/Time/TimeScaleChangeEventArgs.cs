namespace NorvGame;

/// <summary>Tells a character's listeners what its own time scale was before it changed.</summary>
public sealed class TimeScaleChangeEventArgs(float previousTimeScale = 0) : EventArgs
{
    public float previousTimeScale = previousTimeScale;
}
