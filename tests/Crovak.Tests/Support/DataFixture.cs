namespace Crovak.Tests.Support;

/// <summary>Loads the game's data as the boot does, without the rest of the framework.</summary>
public static class DataFixture
{
    /// <summary>A file of <see cref="TestContent"/> that replaces a table. Its cells are separated by "|".</summary>
    public static (string Name, string Text) Table(string name, string rows) =>
        ($"{PathUtil.GetTableDataPath()}{name}.txt", rows.Replace('|', '\t'));

    public static GameData LoadTables(this HeadlessDriver game)
    {
        var data = game.Run.Scenes.Create("Data").Add<GameData>();
        data.Init();
        return data;
    }

    public static NorvGameData LoadSettings(this HeadlessDriver game)
    {
        var settings = game.Run.Content.ReadRecord<NorvGameData>(NorvGameData.ResourcePath);
        Assert.NotNull(settings);
        settings.Init();
        return settings;
    }
}
