/*
 * Checks that a save which runs out of disk space leaves the stored profile and settings as they
 * were. Saves go through a file ending in .tmp, so linking that name to a device that is always
 * full makes the write itself fail.
 */
namespace Crovak.Tests.Engine.Platform;

public sealed class DataFolderTests : IDisposable
{
    private const string FullDevice = "/dev/full";

    private readonly HeadlessDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWriteThatFailsOnAFullDiskLeavesTheOldFileAndNoPartOfTheNew()
    {
        Assert.SkipUnless(Path.Exists(FullDevice), "this system has no device that is always full");
        var player = _game.LoadTables().Player;
        // Writes the settings file, so that there is an old version to compare with.
        _game.Run.Settings.SetInt("sound", 1);
        var data = _game.Run.Data;
        string[] files = [player.filePath, data.PathOf(StoredSettings.FileName)];
        // ToList reads the bytes now; a lazy query would read them after the failed saves and
        // compare the files with themselves.
        var before = files.Select(File.ReadAllBytes).ToList();
        foreach (string file in files)
        {
            File.CreateSymbolicLink(file + ".tmp", FullDevice);
        }

        player.Gold = 12345;
        _game.Run.Settings.SetInt("sound", 0);

        Assert.Collection(
            _game.TakeErrors(),
            error => Assert.Contains("Profile_0 could not be saved", error),
            error => Assert.Contains("settings could not be saved", error));
        Assert.Equal(before, files.Select(File.ReadAllBytes));
        Assert.Empty(Directory.GetFiles(data.Path, "*.tmp"));
    }
}
