namespace NorvGame;

/// <summary>Whether a placement is the world's or relative to the parent.</summary>
public enum Space
{
    World,
    Local,
}
