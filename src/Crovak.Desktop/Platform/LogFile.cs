using System.Text;

namespace Crovak.Desktop.Platform;

/// <summary>The log in the data folder. A full file replaces the previous; errors also reach the terminal.</summary>
public sealed class LogFile(DataFolder folder, TextWriter terminal, TimeProvider clock) : ILogSink, IDisposable
{
    public const string FileName = "log.txt";
    public const string PreviousFileName = "log.previous.txt";
    public const int MaxBytes = 512 * 1024;

    private const int MaxMessageLength = 8 * 1024;
    private const int ErrorsRemembered = 64;

    private readonly Lock _gate = new();
    private readonly Queue<string> _shownErrors = new();
    private FileStream? _file;
    private bool _closed;

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            if (level == LogLevel.Error)
            {
                ShowOnce(message);
            }

            var shortened = message[..Math.Min(message.Length, MaxMessageLength)];
            Append(FormattableString.Invariant($"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff} {level}: {shortened}\n"));
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _closed = true;
            _file?.Dispose();
        }
    }

    // Faults in per-frame steps come sixty times a second, and by turns: once each is enough to read.
    private void ShowOnce(string error)
    {
        if (_shownErrors.Contains(error))
        {
            return;
        }

        if (_shownErrors.Count == ErrorsRemembered)
        {
            _shownErrors.Dequeue();
        }

        _shownErrors.Enqueue(error);
        Show(error);
    }

    private void Show(string line)
    {
        try
        {
            terminal.WriteLine(line);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            // A desktop often sends the terminal's text to a file on the same full disk. There is nobody left to tell.
        }
    }

    private void Append(string line)
    {
        if (_closed)
        {
            return;
        }

        try
        {
            byte[] bytes = Encoding.UTF8.GetBytes(line);
            _file ??= Open();
            if (_file.Position + bytes.Length > MaxBytes)
            {
                _file.Dispose();
                File.Move(folder.PathOf(FileName), folder.PathOf(PreviousFileName), overwrite: true);
                _file = Open();
            }

            _file.Write(bytes);
        }
        catch (Exception failure) when (DataFolder.IsFileFailure(failure))
        {
            _closed = true;
            Show($"The log cannot be written, and the game goes on without it: {failure.Message}");
        }
    }

    // Unbuffered, so that the last lines before a crash are there.
    private FileStream Open() =>
        new(folder.PathOf(FileName), FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
