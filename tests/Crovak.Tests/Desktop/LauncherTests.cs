/*
 * Runs the launcher with command lines, data folders and content that it must refuse, and checks
 * the exit code and the error text. Output goes to two writers that belong to the test instance,
 * so a test can read what its launch printed. AssertRefused holds the shared rule: a refusal gives
 * a nonzero code and exactly one line of error.
 */
using Crovak.Desktop;

namespace Crovak.Tests.Desktop;

public sealed class LauncherTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("crovak-launch-");
    private readonly StringWriter _output = new();
    private readonly StringWriter _errors = new();

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("--fullscreen", "'--fullscreen'")]
    [InlineData("--version", "'--version'")]
    [InlineData("--scene", "'--scene'")]
    [InlineData("@options.txt", "'@options.txt'")]
    [InlineData("--scene Nowhere", "unknown scene \"Nowhere\"; the scenes are StartScene, ")]
    [InlineData("--scene FightScene", "cannot start in \"FightScene\"")]
    [InlineData("--scene ../Engine", "unknown scene")]
    public void ABadCommandLineIsRefusedInOneLine(string arguments, string expected) =>
        AssertRefused(expected, Launch(arguments.Split(' ')));

    [Fact]
    public void HelpListsTheOptions()
    {
        Assert.Equal(0, Launch("--help"));
        Assert.Contains("--scene <NAME>", _output.ToString());
        Assert.Contains("--data-dir <DIR>", _output.ToString());
    }

    [Fact]
    public void AFileIsNoDataFolder()
    {
        string file = Path.Combine(_folder.FullName, "file");
        // A plain file stands where the folder should be.
        File.WriteAllText(file, "");

        AssertRefused("cannot be used", Launch("--data-dir", file));
    }

    [Fact]
    public void ADataFolderInUseIsLeftAlone()
    {
        // Stays open until the test ends, so the launch below meets a folder in use. It is closed
        // before Dispose deletes the folder.
        using var firstCopy = DataFolder.Open(_folder.FullName);

        AssertRefused("in use by another running copy", Launch("--data-dir", _folder.FullName));
        // The single file comes from the first opening; the refused launch must add none.
        Assert.Single(_folder.GetFiles());
    }

    [Fact]
    public void BrokenContentIsNamedWithItsLine()
    {
        // The unknown "colour" stands on the third line, which is the 3 expected below.
        using var content = new TestContent(("Engine.json", "{\n  \"scenes\": [\"StartScene\"],\n  \"colour\": 1\n}"));

        AssertRefused("Engine.json:3:", new Launcher(content.Library, _output, _errors).Launch([]));
    }

    private int Launch(params string[] arguments) =>
        new Launcher(GameSetup.OpenContent(), _output, _errors).Launch(arguments);

    private void AssertRefused(string expected, int exitCode)
    {
        Assert.NotEqual(0, exitCode);
        // The line end is trimmed first, since Split would otherwise give an empty second line.
        Assert.Contains(expected, Assert.Single(_errors.ToString().TrimEnd().Split('\n')));
    }
}
