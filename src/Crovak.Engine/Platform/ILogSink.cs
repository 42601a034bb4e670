namespace Crovak.Engine.Platform;

/// <summary>Where a run's log goes. It may be called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
