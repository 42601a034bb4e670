namespace Crovak.Combat;

/// <summary>One opponent of a <see cref="Wave"/>.</summary>
public sealed class Arrival
{
    /// <summary>Its row in the non-player table.</summary>
    public string npc = "";

    /// <summary>The seconds since the one before it.</summary>
    public float after;

    /// <summary>The height of its lane.</summary>
    public float y;

    /// <summary>Whether it comes from the left.</summary>
    public bool behind;
}
