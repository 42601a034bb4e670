namespace Crovak.Engine.Templates;

/// <summary>A piece of JSON that remembers where it was written, so that a mistake can be pointed at.</summary>
/// <param name="Value">
/// Null, a <see cref="bool"/>, a <see cref="double"/>, a <see cref="string"/>, a list of nodes, or nodes by name.
/// </param>
public sealed record DataNode(object? Value, string File, int Line)
{
    internal bool IsNull => Value is null;

    public bool IsObject => Value is OrderedDictionary<string, DataNode>;

    /// <summary>An object's members as written.</summary>
    public IReadOnlyDictionary<string, DataNode> Members =>
        Value as OrderedDictionary<string, DataNode> ?? throw Error("expected an object");

    internal IReadOnlyList<DataNode> Items => Value as IReadOnlyList<DataNode> ?? throw Error("expected a list");

    /// <summary>An object's member, or null when it has none of that name.</summary>
    internal DataNode? this[string key] => Members.GetValueOrDefault(key);

    internal DataNode Require(string key) => this[key] ?? throw Error($"\"{key}\" is missing");

    internal bool AsBool() => Value as bool? ?? throw Error("expected true or false");

    internal string AsString() => Value as string ?? throw Error("expected a text");

    internal double AsDouble() => Value as double? ?? throw Error("expected a number");

    internal float AsFloat() => (float)AsDouble();

    internal int AsInt() =>
        AsDouble() is var number && number == (int)number ? (int)number : throw Error("expected a whole number");

    internal float[] AsFloats(int count) =>
        Items.Count == count ? [.. Items.Select(item => item.AsFloat())] : throw Error($"expected {count} numbers");

    /// <summary>Two numbers, or one for both.</summary>
    internal Vector2 AsVector2() => Value is double both ? new Vector2((float)both) : new Vector2(AsFloats(2));

    /// <summary>An enumeration's member by its number or its name, which may be in another case.</summary>
    internal object AsEnum(Type type) => Value switch
    {
        double => Enum.ToObject(type, AsInt()),
        string name when Enum.TryParse(type, name, out object? exact) => exact,
        string name when Enum.TryParse(type, name, ignoreCase: true, out object? member) => member,
        _ => throw Error($"\"{Value}\" is no {type.Name}"),
    };

    /// <summary>Reads the text as a name that <paramref name="lookUp"/> knows, or else points here.</summary>
    internal T AsName<T>(Func<string, T> lookUp)
    {
        try
        {
            return lookUp(AsString());
        }
        catch (ArgumentException unknown)
        {
            throw Error(unknown.Message);
        }
    }

    /// <summary>Refuses an object that has any other member.</summary>
    internal void AllowOnly(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, member) in Members)
        {
            if (!keys.Contains(key))
            {
                throw member.Error($"unknown key \"{key}\"");
            }
        }
    }

    /// <summary>A new object that counts as written here.</summary>
    internal DataNode NewObject(params IEnumerable<KeyValuePair<string, DataNode>> members) =>
        this with { Value = new OrderedDictionary<string, DataNode>(members) };

    /// <summary>Lays <paramref name="changes"/> over this node: objects merge, all else is replaced.</summary>
    internal DataNode Merge(DataNode changes)
    {
        if (!IsObject || !changes.IsObject)
        {
            return changes;
        }

        var merged = new OrderedDictionary<string, DataNode>(Members);
        foreach (var (key, change) in changes.Members)
        {
            merged[key] = this[key]?.Merge(change) ?? change;
        }

        return changes with { Value = merged };
    }

    internal ContentException Error(string problem) => new(File, Line, problem);
}
