namespace NorvGame;

/// <summary>The resource folders of the game's data.</summary>
public static class PathUtil
{
    public static string GetGameDataPath() => "GameData/";

    public static string GetTableDataPath() => GetGameDataPath() + "TableData/";

    public static string GetBundleDataPath() => GetGameDataPath() + "Bundles/";
}
