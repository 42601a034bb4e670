/*
 * Writes logs into a temporary data folder and checks their size on disk and what reaches the
 * terminal, which a string writer stands in for.
 */
using Crovak.Desktop.Platform;

namespace Crovak.Tests.Desktop.Platform;

public sealed class LogFileTests : IDisposable
{
    private readonly DataFolder _data = DataFolder.Open(Directory.CreateTempSubdirectory("crovak-log-").FullName);
    private readonly StringWriter _terminal = new() { NewLine = "\n" };

    public void Dispose()
    {
        // The folder is released before it is deleted.
        _data.Dispose();
        Directory.Delete(_data.Path, recursive: true);
    }

    [Fact]
    public void TheLogStaysBoundedOverManyRunsAndOnlyErrorsReachTheTerminal()
    {
        for (int run = 0; run < 5; run++)
        {
            using var log = new LogFile(_data, _terminal, TimeProvider.System);
            for (int line = 0; line < 100; line++)
            {
                // "ü" takes two bytes in UTF-8, so a line is about 4,000 bytes and the five runs
                // write some 2,000,000, which tests a limit in bytes rather than characters.
                log.Write(LogLevel.Warning, new string('ü', 2000));
                log.Write(LogLevel.Error, line % 2 == 0 ? "again" : "and again");
            }

            log.Write(LogLevel.Info, "last words");
        }

        // The bound covers the files of the folder together, not just the current log.
        Assert.InRange(new DirectoryInfo(_data.Path).GetFiles().Sum(file => file.Length), 1, 2 * LogFile.MaxBytes);
        Assert.EndsWith("Info: last words\n", File.ReadAllText(_data.PathOf(LogFile.FileName)));
        // Each run writes the two errors 50 times in turn, yet the terminal shows each once per
        // run. Because they alternate, comparing with the previous line alone would not be enough.
        Assert.Equal(string.Concat(Enumerable.Repeat("again\nand again\n", 5)), _terminal.ToString());
    }

    [Fact]
    public void ALogThatCannotBeWrittenSaysSoOnceAndStillShowsErrors()
    {
        // A folder with the log's name keeps the file from being opened.
        Directory.CreateDirectory(_data.PathOf(LogFile.FileName));
        using var log = new LogFile(_data, _terminal, TimeProvider.System);

        log.Write(LogLevel.Info, "lost");
        log.Write(LogLevel.Error, "shown");

        Assert.Matches("^The log cannot be written.*\nshown\n$", _terminal.ToString());
    }
}
