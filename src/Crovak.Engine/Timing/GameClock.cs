namespace Crovak.Engine.Timing;

/// <summary>The time of a run. The rules count frames, so it advances in fixed ticks on any display.</summary>
public sealed class GameClock
{
    public const int TicksPerSecond = 60;
    public const double TickSeconds = 1.0 / TicksPerSecond;

    /// <summary>Absorbs rounding, so that a wait of 0.1 s is six ticks and never seven.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>The number of the running tick, from 1.</summary>
    public long Frame { get; private set; }

    /// <summary>Game seconds to a real second. A change takes effect with the next tick.</summary>
    public float Scale { get; set => field = Math.Max(value, 0); } = 1;

    /// <summary>The game seconds of this tick.</summary>
    public float Delta { get; private set; }

    /// <summary>The real seconds of a tick.</summary>
    public float RealDelta => (float)TickSeconds;

    /// <summary>Game seconds since the run began.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds ticked since the run began, whatever the time scale.</summary>
    public double RealNow => Frame * TickSeconds;

    internal void BeginTick()
    {
        Frame++;
        Delta = (float)(TickSeconds * Scale);
        Now += TickSeconds * Scale;
    }
}
