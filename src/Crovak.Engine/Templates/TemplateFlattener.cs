/*
 * Turns a written template into a tree with nothing left to resolve, by laying each object over
 * what it inherits. Apply does this for one object and ApplyChildren for its children, and the two
 * call each other down the tree. ReadBase sends a named template through the same steps and keeps
 * the result. Since kept results are shared, members are edited in copies and put into new nodes.
 */
namespace Crovak.Engine.Templates;

/// <summary>Resolves "extends", "rig", deep child paths and removals, leaving one plain tree of objects.</summary>
internal sealed class TemplateFlattener(ContentLibrary content)
{
    private const string Extends = "extends";
    private const string Rig = "rig";
    private const string Children = "children";

    private readonly HashSet<string> _beingRead = [];
    private readonly Dictionary<string, DataNode> _bases = [];

    public DataNode Flatten(DataNode written) => Apply(null, written);

    /// <summary>Lays a written object over the flat one that it inherits, if any.</summary>
    private DataNode Apply(DataNode? inherited, DataNode written)
    {
        if (written[Extends] is { } extends)
        {
            // A base named here replaces what was passed in, so a child that extends a template
            // keeps nothing of the child it overrides.
            inherited = ReadBase(extends);
        }

        if (written[Rig] is { } rig)
        {
            var definition = content.Find<RigDefinition>(rig.AsString())
                ?? throw rig.Error($"there is no rig \"{rig.Value}\"");
            // The rig goes over the base, and the object's own members go over both.
            inherited = Apply(inherited, definition.Expansion);
        }

        var members = MembersOf(inherited);
        foreach (var (key, value) in written.Members.Where(member => member.Key is not (Extends or Rig)))
        {
            if (key == Children)
            {
                members[key] = ApplyChildren(inherited?[key], value);
            }
            else if (value.IsNull)
            {
                Remove(members, key, value);
            }
            else
            {
                members[key] = inherited?[key]?.Merge(value) ?? value;
            }
        }

        return written.NewObject(members);
    }

    private DataNode ApplyChildren(DataNode? inherited, DataNode written)
    {
        var children = MembersOf(inherited);
        foreach (var (key, child) in written.Members)
        {
            // With "a/b/c", first is "a" and rest is "b/c". The child is wrapped as child "b/c" of
            // "a", and Apply leads back here one level down, where a null also ends up as a
            // removal. "a" must be inherited or written earlier.
            if (key.Split('/', 2) is [var first, var rest])
            {
                var ancestor = children.GetValueOrDefault(first) ?? throw child.Error($"there is no child \"{first}\"");
                var below = child.NewObject(KeyValuePair.Create(rest, child));
                children[first] = Apply(ancestor, child.NewObject(KeyValuePair.Create(Children, below)));
            }
            else if (child.IsNull)
            {
                Remove(children, key, child);
            }
            else
            {
                children[key] = Apply(children.GetValueOrDefault(key), child);
            }
        }

        return written.NewObject(children);
    }

    private DataNode ReadBase(DataNode extends)
    {
        string path = extends.AsString();
        if (_bases.TryGetValue(path, out var known))
        {
            return known;
        }

        // Finished paths stay in this set, so _bases has to be asked first. If b extends a and a
        // extends b, b comes up again before it is in _bases, and Add returns false.
        if (!_beingRead.Add(path))
        {
            throw extends.Error($"\"{path}\" extends itself");
        }

        var written = content.ReadData(path) ?? throw extends.Error($"there is no template \"{path}\"");
        return _bases[path] = Flatten(written);
    }

    private static OrderedDictionary<string, DataNode> MembersOf(DataNode? node) =>
        node is null ? [] : new(node.Members);

    private static void Remove(OrderedDictionary<string, DataNode> members, string key, DataNode written)
    {
        if (!members.Remove(key))
        {
            throw written.Error($"there is no \"{key}\" to remove");
        }
    }
}
