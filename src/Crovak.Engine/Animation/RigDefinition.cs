namespace Crovak.Engine.Animation;

/// <summary>The bones, pictures and clips of a rig file, shared by every <see cref="Rig"/> made from it.</summary>
public sealed class RigDefinition : IContentAsset<RigDefinition>, IUsesMedia
{
    /// <summary>The skin that shows the rig's own sheet.</summary>
    public const string DefaultSkin = "default";

    private readonly Dictionary<string, Sprite[]> _skins;

    private RigDefinition(string path, RigReader reader)
    {
        Path = path;
        Clips = reader.Clips;
        Bones = [.. reader.Bones];
        Expansion = reader.Expand(path);
        _skins = reader.ReadSkins();
    }

    internal string Path { get; }

    public IReadOnlyDictionary<string, Clip> Clips { get; }

    internal BoneDefinition[] Bones { get; }

    /// <summary>
    /// What the template key "rig" stands for: components and children, as a template would write them.
    /// </summary>
    internal DataNode Expansion { get; }

    public static RigDefinition? Read(ContentLibrary content, string path) =>
        content.ReadData(path) is { } written ? new RigDefinition(path, new RigReader(content, written)) : null;

    public void AddMediaTo(MediaSet media)
    {
        foreach (var picture in _skins.Values.SelectMany(pictures => pictures))
        {
            media.Add(picture.Sheet);
        }
    }

    /// <summary>The rig's pictures in the skin of that name, if it has one.</summary>
    internal Sprite[]? FindSkin(string name) => _skins.GetValueOrDefault(name);
}
