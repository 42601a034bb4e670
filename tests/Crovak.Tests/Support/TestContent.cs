namespace Crovak.Tests.Support;

/// <summary>The real content with a few files of a test's laid over it, which may name test components.</summary>
public sealed class TestContent : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("crovak-content-");
    private HeadlessDriver? _game;

    /// <param name="files">Each file's name with its extension, and its text.</param>
    public TestContent(params (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
        {
            var file = new FileInfo(Path.Combine(_folder.FullName, name));
            file.Directory?.Create();
            File.WriteAllText(file.FullName, text);
        }

        Library = new([_folder.FullName, GameSetup.ContentFolder], [GameSetup.Assembly, typeof(TestContent).Assembly]);
    }

    public ContentLibrary Library { get; }

    /// <summary>The text of a shipped file, to make a changed one from.</summary>
    public static string Shipped(string name) => File.ReadAllText(Path.Combine(GameSetup.ContentFolder, name));

    /// <summary>Starts the one run on this content, which is disposed of with it.</summary>
    public HeadlessDriver Start(string? scene = null)
    {
        Assert.Null(_game);
        return _game = new(new DriverOptions { Content = Library, Scene = scene });
    }

    public void Dispose()
    {
        try
        {
            _game?.Dispose();
        }
        finally
        {
            _folder.Delete(recursive: true);
        }
    }
}
