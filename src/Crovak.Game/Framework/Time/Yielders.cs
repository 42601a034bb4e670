namespace NorvGame;

/// <summary>The waits of the game's routines. Durations that are all but equal share one.</summary>
public static class Yielders
{
    private const float Tolerance = 0.00001f;

    /// <summary>Some callers draw their durations at random, so only this many are kept.</summary>
    private const int Capacity = 100;

    /// <summary>When false, every request gets a wait of exactly its own duration.</summary>
    public static bool Enabled
    {
        get => Cache.Enabled;
        set => Cache.Enabled = value;
    }

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait PhysicsStep => Wait.PhysicsStep;

    private static WaitCache Cache => Singleton<WaitCache>.Instance;

    /// <summary>The wait of that many seconds of game time.</summary>
    public static Wait GetWaitForSeconds(float seconds) => Wait.Seconds(Enabled ? Shared(seconds) : seconds);

    /// <summary>Forgets the durations that have been asked for.</summary>
    public static void ClearWaitForSeconds() => Cache._waitForSecondsYielders.Clear();

    private static float Shared(float seconds)
    {
        var durations = Cache._waitForSecondsYielders;
        foreach (float known in durations)
        {
            if (Math.Abs(known - seconds) <= Tolerance)
            {
                return known;
            }
        }

        if (durations.Count < Capacity)
        {
            durations.Add(seconds);
        }

        return seconds;
    }

    /// <summary>A <see cref="Wait"/> is a value, so its duration is all that there is to keep.</summary>
    private sealed class WaitCache
    {
        public readonly List<float> _waitForSecondsYielders = new(Capacity);
        public bool Enabled = true;
    }
}
