namespace Crovak.Engine.Templates;

/// <summary>A tree of objects with their components and values, from which instances are made.</summary>
/// <remarks>It is read when first used, so that templates may name one another in a circle.</remarks>
public sealed class Template : IContentAsset<Template>, IUsesMedia
{
    private const string InstanceSuffix = "(Clone)";

    private readonly Lazy<List<TemplateNode>> _nodes;

    private Template(ContentLibrary content, string path, DataNode? written = null)
    {
        Path = path;
        Name = System.IO.Path.GetFileName(path);
        _nodes = new(() => Compile(content, written));
    }

    internal string Path { get; }

    /// <summary>The last segment of <see cref="Path"/>.</summary>
    public string Name { get; }

    public static Template? Read(ContentLibrary content, string path) =>
        content.FindFile(path + ".json") is null ? null : new Template(content, path);

    /// <summary>A template that no file holds, from its JSON.</summary>
    public static Template Parse(ContentLibrary content, string name, string json) =>
        new(content, name, DataParser.Parse(System.Text.Encoding.UTF8.GetBytes(json), name));

    /// <summary>Reads and checks the file now.</summary>
    /// <exception cref="ContentException">The file is wrong.</exception>
    public Template Compiled()
    {
        _ = _nodes.Value;
        return this;
    }

    public void AddMediaTo(MediaSet media)
    {
        foreach (var asset in _nodes.Value[0].Media)
        {
            media.Add(asset);
        }
    }

    public override string ToString() => Path;

    /// <summary>Makes a wired instance that has not woken yet.</summary>
    internal SceneObject Build(Run run, SceneObject? parent)
    {
        var nodes = _nodes.Value;
        var instance = new SceneObject[nodes.Count];
        foreach (var node in nodes)
        {
            instance[node.Index] = node.Build(run, node.Parent is null ? parent : instance[node.Parent.Index]);
        }

        nodes.ForEach(node => node.Fill(instance));
        return instance[0];
    }

    /// <summary>Builds the template as a scene: its children become roots.</summary>
    internal List<SceneObject> BuildChildren(Run run) => Build(run, null).Dissolve();

    private List<TemplateNode> Compile(ContentLibrary content, DataNode? written)
    {
        written ??= content.ReadData(Path) ?? throw new ContentException($"the content has lost \"{Path}\"");
        List<TemplateNode> nodes = [];
        var flat = new TemplateFlattener(content).Flatten(written);
        _ = new TemplateNode(content, Name + InstanceSuffix, flat, null, nodes);
        nodes.ForEach(node => node.BindValues(content));
        return nodes;
    }
}
