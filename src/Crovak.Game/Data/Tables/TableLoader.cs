using System.Reflection;

namespace Crovak.Data;

/// <summary>Reads the table that is named after <typeparamref name="TRow"/>: one row a line, and no header.</summary>
/// <typeparam name="TRow">A row class with a constructor that takes one line.</typeparam>
public abstract class TableLoader<TRow> where TRow : NorvGameObject
{
    private static readonly string FileName = $"{PathUtil.GetTableDataPath()}{typeof(TRow).Name}.txt";

    private static readonly ConstructorInvoker Construct = ConstructorInvoker.Create(
        typeof(TRow).GetConstructor([typeof(string)])
        ?? throw new MissingMethodException($"{typeof(TRow).Name} cannot be made from a line."));

    /// <exception cref="ContentException">The table is missing or wrong; the message names line and cell.</exception>
    public static void GenerateData(out List<TRow> list, out Dictionary<string, TRow> dictionary)
    {
        (list, dictionary) = ([], []);
        string text = Run.Current.Content.ReadText(FileName)
            ?? throw new ContentException($"the content has no \"{FileName}\"");
        Dictionary<string, TRow> byId = [];
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line.Length == 0)
            {
                continue;
            }

            var row = ReadRow(line, index + 1);
            if (!byId.TryAdd(row.Id, row))
            {
                throw new ContentException(FileName, index + 1, $"cell 0 repeats the id \"{row.Id}\"");
            }

            list.Add(row);
        }

        dictionary = byId;
    }

    private static TRow ReadRow(string line, int lineNumber)
    {
        try
        {
            return (TRow)Construct.Invoke(line);
        }
        catch (FormatException mistake)
        {
            throw new ContentException(FileName, lineNumber, mistake.Message);
        }
    }
}
