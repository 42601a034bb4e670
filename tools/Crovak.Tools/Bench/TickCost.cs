using System.Diagnostics;

namespace Crovak.Tools.Bench;

/// <summary>Adds up the time and the allocation of ticks.</summary>
internal sealed class TickCost
{
    private long _since;
    private long _allocatedBefore;
    private double _seconds;
    private long _bytes;
    private int _ticks;

    public double Microseconds => _seconds / _ticks * 1e6;

    /// <summary>Game seconds to a real second.</summary>
    public double Speed => _ticks * GameClock.TickSeconds / _seconds;

    public double Bytes => (double)_bytes / _ticks;

    public void Begin() =>
        (_allocatedBefore, _since) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    /// <summary>Counts all since <see cref="Begin"/> as one tick.</summary>
    public void Count()
    {
        _seconds += (double)(Stopwatch.GetTimestamp() - _since) / Stopwatch.Frequency;
        _bytes += GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore;
        _ticks++;
    }
}
