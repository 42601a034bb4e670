namespace Crovak.Combat;

/// <summary>Opponents that come together, once the wave before is beaten and the gunner has come far enough.</summary>
public sealed class Wave
{
    /// <summary>The x that he has to reach.</summary>
    public float fromX;

    public List<Arrival> opponents = [];
}
