namespace NorvGame;

/// <summary>The waits of the game's routines.</summary>
/// <remarks>A <see cref="Wait"/> is a value: handing one out allocates nothing, so there is nothing to keep.</remarks>
public static class Yielders
{
    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait PhysicsStep => Wait.PhysicsStep;

    /// <summary>The wait of that many seconds of game time.</summary>
    public static Wait GetWaitForSeconds(float seconds) => Wait.Seconds(seconds);
}
