namespace Crovak.Kit;

/// <summary>Splits the table cells that list ids between bars, each of them once in a run.</summary>
public sealed class IdLists
{
    private readonly Dictionary<string, string[]> _lists = [];

    public static string[] Split(string cell)
    {
        var lists = Singleton<IdLists>.Instance._lists;
        return lists.GetValueOrDefault(cell) ?? (lists[cell] = cell.Split('|'));
    }
}
