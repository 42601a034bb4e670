namespace Crovak.Engine.Input;

/// <summary>Something that is pressed and released: a key or a finger.</summary>
public class Switch
{
    public bool IsDown { get; private set; }

    /// <summary>Whether it went down in this tick.</summary>
    public bool WasPressed => IsDown && Changed;

    /// <summary>Whether it went up in this tick.</summary>
    public bool WasReleased => !IsDown && Changed;

    internal bool Changed { get; set; }

    /// <summary>Answers false, and does nothing, when this would be the second change of one tick.</summary>
    internal bool TrySet(bool down)
    {
        if (down == IsDown)
        {
            return true;
        }

        if (Changed)
        {
            return false;
        }

        (IsDown, Changed) = (down, true);
        return true;
    }
}
