namespace Crovak.Engine.Platform;

/// <summary>The folder of the player's files, held by one running copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream held) => (Path, _lock) = (path, held);

    public string Path { get; }

    /// <summary>Makes the folder if need be, and takes hold of it. The system lets go when the process ends.</summary>
    /// <exception cref="IOException">It is unusable or in use; the message is one line for the player.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            string lockFile = System.IO.Path.Combine(path, LockName);
            var held = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new DataFolder(path, held);
        }
        catch (IOException failure) when (IsSharingViolation(failure))
        {
            throw new IOException($"the data folder \"{path}\" is in use by another running copy", failure);
        }
        catch (Exception failure) when (IsFileFailure(failure) || failure is ArgumentException)
        {
            throw new IOException($"the data folder \"{path}\" cannot be used: {failure.Message}", failure);
        }
    }

    /// <summary>Whether an exception is the file system's refusal, as opposed to a fault of the program.</summary>
    /// <remarks>The runtime reports a write beyond the limit on a file's size as an argument out of range.</remarks>
    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException
        or ArgumentOutOfRangeException { ParamName: "value" };

    public string PathOf(string fileName) => System.IO.Path.Join(Path, fileName);

    /// <summary>A file's bytes, or null when there is none. Throws when it is there but cannot be read.</summary>
    public byte[]? Read(string fileName)
    {
        try
        {
            return File.ReadAllBytes(PathOf(fileName));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Replaces a file so that a failure or a kill at any moment leaves the old or the new, whole.</summary>
    /// <remarks>A write that fails takes away the copy that it began; only a kill leaves one.</remarks>
    public void Write(string fileName, ReadOnlySpan<byte> bytes)
    {
        string temporary = PathOf(fileName) + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, PathOf(fileName), overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Discard(temporary);
            throw;
        }
    }

    /// <summary>Renames a damaged file to a name that overwrites nothing, and answers with its new path.</summary>
    public string SetAside(string fileName)
    {
        string aside = FreeAsideName(fileName);
        File.Move(PathOf(fileName), aside);
        return aside;
    }

    /// <summary>Keeps what a file held, which has been read and may since have changed, as a damaged copy.</summary>
    /// <returns>The copy's path, a name that overwrites nothing.</returns>
    public string KeepAside(string fileName, ReadOnlySpan<byte> held)
    {
        string aside = FreeAsideName(fileName);
        Write(System.IO.Path.GetFileName(aside), held);
        return aside;
    }

    public void Dispose() => _lock.Dispose();

    /// <summary>Removes what a failed write began, if it can: nothing would ever read it.</summary>
    private static void Discard(string temporary)
    {
        try
        {
            File.Delete(temporary);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // What stands in the way, such as a folder of that name, is not this write's to remove.
        }
    }

    private string FreeAsideName(string fileName) => Enumerable.Range(1, int.MaxValue)
        .Select(number => FormattableString.Invariant($"{PathOf(fileName)}.damaged{number}"))
        .First(candidate => !System.IO.Path.Exists(candidate));

    private static bool IsSharingViolation(IOException failure)
    {
        const int Linux = 11, MacOS = 35, Windows = unchecked((int)0x80070020);
        return failure.HResult is Linux or MacOS or Windows;
    }
}
