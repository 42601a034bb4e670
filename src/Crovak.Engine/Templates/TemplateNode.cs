/*
 * Holds one template object in checked form and makes scene objects from it in stages. The
 * constructor reads the tree under a node and numbers it, then BindValues turns component data
 * into fills that may point at other nodes of the tree. For an instance, Build makes one object
 * without its children, and Fill sets its component values once the objects stand in an array at
 * their nodes' Index. Component types, data, fills and attached components are matched by
 * position, so their order must agree.
 */
namespace Crovak.Engine.Templates;

/// <summary>One object of a template, checked and ready to be built.</summary>
internal sealed class TemplateNode
{
    private readonly string _key;
    private readonly bool _active = true;
    private readonly string _tag = "";
    private readonly int _layer;
    private readonly Vector2 _position;
    private readonly float _depth;
    private readonly float _angle;
    private readonly Vector2 _scale = Vector2.One;
    private readonly List<TemplateNode> _children = [];
    private readonly List<DataNode> _componentData = [];
    private Action<object, SceneObject[]>[] _fills = [];

    /// <summary>Reads a flattened object and all under it, adding each to <paramref name="all"/>.</summary>
    public TemplateNode(ContentLibrary content, string key, DataNode data, TemplateNode? parent, List<TemplateNode> all)
    {
        (_key, Parent, Index) = (key, parent, all.Count);
        // The root makes the set and the nodes below take the same one, so an asset added at any
        // depth shows up at the root.
        Media = parent?.Media ?? [];
        // Added before its children are read, so that all[Index] is this node. From an empty list,
        // a root with children a and b, where a has a child c, gives root 0, a 1, c 2 and b 3.
        all.Add(this);
        foreach (var (name, value) in data.Members)
        {
            switch (name)
            {
                case "active": _active = value.AsBool(); break;
                case "tag": _tag = value.AsString(); break;
                case "layer": _layer = value.AsName(content.Config.Layer); break;
                case "position": _position = value.AsVector2(); break;
                case "depth": _depth = value.AsFloat(); break;
                case "angle": _angle = value.AsFloat(); break;
                case "scale": _scale = value.AsVector2(); break;
                case "preload": Media.UnionWith(value.Items.Select(item => ReadPreload(content, item))); break;
                case "children":
                    _children.AddRange(
                        value.Members.Select(child => new TemplateNode(content, child.Key, child.Value, this, all)));
                    break;
                default:
                    ComponentTypes.Add(content.FindType(WithoutSuffix(name), typeof(Component))
                        ?? throw value.Error($"unknown key or component \"{name}\""));
                    _componentData.Add(value);
                    break;
            }
        }
    }

    /// <summary>The place in the template, depth first.</summary>
    public int Index { get; }

    public TemplateNode? Parent { get; }

    public List<Type> ComponentTypes { get; } = [];

    /// <summary>The assets that the whole template names.</summary>
    public HashSet<IUsesMedia> Media { get; }

    /// <summary>
    /// Steps are compared with whole keys, suffix included. A missing child or a step above the
    /// root gives null, which the remaining steps pass on.
    /// </summary>
    public TemplateNode? Find(string path) => path.Split('/').Aggregate((TemplateNode?)this, (node, step) => step switch
    {
        "." => node,
        ".." => node?.Parent,
        _ => node?._children.Find(child => child._key == step),
    });

    /// <summary>Checks the components' values. All nodes must exist first, since values point at them.</summary>
    public void BindValues(ContentLibrary content)
    {
        var binder = new ValueBinder(content, this);
        // The spread binds each pair at once, before the data is cleared. Call this once: a second
        // call would find no data and leave no fills.
        _fills = [.. ComponentTypes.Zip(_componentData, binder.BindMembers)];
        _componentData.Clear();
    }

    public SceneObject Build(Run run, SceneObject? parent)
    {
        var built = new SceneObject(run, WithoutSuffix(_key), parent, _active)
        {
            Tag = _tag,
            Layer = _layer,
            LocalPosition = _position,
            Depth = _depth,
            LocalAngle = _angle,
            LocalScale = _scale,
        };
        ComponentTypes.ForEach(type => built.Attach(type));
        return built;
    }

    public void Fill(SceneObject[] instance)
    {
        for (int i = 0; i < _fills.Length; i++)
        {
            _fills[i](instance[Index].Components[i], instance);
        }
    }

    /// <summary>
    /// "Gem#2" gives "Gem", so that siblings with different keys can share a name and an object can
    /// have two components of one type.
    /// </summary>
    private static string WithoutSuffix(string key) => key.IndexOf('#') is >= 0 and var mark ? key[..mark] : key;

    private static IUsesMedia ReadPreload(ContentLibrary content, DataNode item)
    {
        string path = item.AsString();
        // The first kind that knows the path wins, in this order.
        return content.Find<Template>(path) ?? content.Find<SpriteSheet>(path) ?? content.Find<Sprite>(path)
            ?? (IUsesMedia?)content.Find<SoundClip>(path) ?? throw item.Error($"there is no \"{path}\" to preload");
    }
}
