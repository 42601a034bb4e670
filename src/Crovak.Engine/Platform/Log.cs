namespace Crovak.Engine.Platform;

/// <summary>A run's log.</summary>
public sealed class Log(ILogSink sink)
{
    public void Info(string message) => sink.Write(LogLevel.Info, message);

    public void Warning(string message) => sink.Write(LogLevel.Warning, message);

    public void Error(string message) => sink.Write(LogLevel.Error, message);

    /// <summary>Logs an exception with the object or component that it came from.</summary>
    public void Exception(Exception exception, object? source)
    {
        // A mistake in content says where it is; a stack trace would only bury that.
        string text = exception is ContentException ? exception.Message : exception.ToString();
        Error(source is null ? text : $"{source}: {text}");
    }

    /// <summary>Calls <paramref name="work"/>, and logs what it throws instead of passing it on.</summary>
    public void Guard(Action work, object? source)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }
}
