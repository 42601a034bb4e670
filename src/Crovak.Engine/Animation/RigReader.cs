/*
 * Turns a rig file into bones, clips, skins and a template node for RigDefinition. The constructor
 * does the reading in a fixed order: bases are merged, then the unit, the bones and last the
 * clips, which look bones up through FindBone. Bones and pictures are referred to by their index
 * in lists that only grow while reading. Expand and ReadSkins work from those finished lists, so
 * they are called after construction.
 */
namespace Crovak.Engine.Animation;

/// <summary>
/// Reads and checks a rig file's bones, pictures and skins. <see cref="ClipReader"/> reads its clips.
/// </summary>
internal sealed class RigReader
{
    private readonly ContentLibrary _content;
    private readonly DataNode _rig;
    /// <summary>
    /// Tracks and bones hold indexes into this list, so pictures are only appended, and every
    /// skin's array keeps the same order.
    /// </summary>
    private readonly List<Sprite> _pictures = [];

    public RigReader(ContentLibrary content, DataNode written)
    {
        _content = content;
        _rig = WithBases(written, []);
        _rig.AllowOnly("extends", "sheet", "skins", "unit", "bones", "clips");
        Unit = _rig["unit"]?.AsFloat() ?? 1 / Sprite.PixelsPerUnit;
        // Needs Unit to be set already, because rest positions are scaled by it.
        ReadBones(_rig, "");
        Clips = _rig["clips"] is { } clips ? new ClipReader(this, clips).ReadAll() : [];
    }

    /// <summary>The size of a pixel in the rig object's space.</summary>
    public float Unit { get; }

    public List<BoneDefinition> Bones { get; } = [];

    public Dictionary<string, Clip> Clips { get; }

    private bool MakesBones => _rig["bones"] is not null;

    /// <summary>The index of the bone that a clip names by its path or its unique name.</summary>
    public int FindBone(string key, DataNode written)
    {
        if (Bones.FindIndex(bone => bone.Path == key) is >= 0 and var index)
        {
            return index;
        }

        // Without a "bones" member the rig describes objects that already exist, so an unknown key
        // becomes a new bone without a rest pose, and the key is its path.
        if (!MakesBones)
        {
            Bones.Add(new BoneDefinition(key));
            return Bones.Count - 1;
        }

        return Bones.FindAll(bone => bone.Name == key) switch
        {
            [var only] => Bones.IndexOf(only),
            [] => throw written.Error($"there is no bone \"{key}\""),
            _ => throw written.Error($"several bones are named \"{key}\": give its path"),
        };
    }

    /// <summary>The index of a picture that is named by its id in the rig's sheet or by its resource path.</summary>
    public int ReadPicture(DataNode? written)
    {
        if (written is null || written.IsNull)
        {
            return BonePose.NoPicture;
        }

        string id = written.AsString();
        // With the sheet "art/hero", the id "arm" becomes "art/hero/arm". An id with a slash is a
        // whole path and needs no "sheet".
        string path = id.Contains('/') ? id : $"{_rig.Require("sheet").AsString()}/{id}";
        var picture = _content.Find<Sprite>(path) ?? throw written.Error($"there is no sprite \"{path}\"");
        if (!_pictures.Contains(picture))
        {
            _pictures.Add(picture);
        }

        return _pictures.IndexOf(picture);
    }

    /// <summary>The pictures of every skin. A skin's sheet need only hold those that differ.</summary>
    public Dictionary<string, Sprite[]> ReadSkins()
    {
        var skins = new Dictionary<string, Sprite[]> { [RigDefinition.DefaultSkin] = [.. _pictures] };
        foreach (var (name, path) in Present(_rig["skins"]))
        {
            var sheet = _content.Find<SpriteSheet>(path.AsString())
                ?? throw path.Error($"there is no sheet \"{path.Value}\"");
            // Matches by picture name and keeps the rig's own picture where the sheet has none, so
            // index 3 means the same picture slot in every skin.
            skins[name] = [.. _pictures.Select(picture => sheet.Sprites.GetValueOrDefault(picture.Name, picture))];
        }

        return skins;
    }

    /// <summary>The components and children that the rig gives to an object of a template.</summary>
    public DataNode Expand(string path)
    {
        var rig = (nameof(Rig), Object((nameof(Rig.Definition), path)));
        return MakesBones ? Object(rig, (nameof(SortGroup), Object()), ("children", ExpandBones(""))) : Object(rig);
    }

    /// <summary>An object's members, without those that a derived file has removed by writing null.</summary>
    public static IEnumerable<KeyValuePair<string, DataNode>> Present(DataNode? node) =>
        node?.Members.Where(member => !member.Value.IsNull) ?? [];

    private DataNode WithBases(DataNode written, HashSet<string> seen)
    {
        if (written["extends"] is not { } extends)
        {
            return written;
        }

        string path = extends.AsString();
        // A loop ends in an error: if A extends B and B extends A, reading A adds "B", then "A",
        // and fails on meeting "B" again.
        var inherited = seen.Add(path) ? _content.ReadData(path) : throw extends.Error($"\"{path}\" extends itself");
        return WithBases(inherited ?? throw extends.Error($"there is no rig \"{path}\""), seen).Merge(written);
    }

    private void ReadBones(DataNode parent, string prefix)
    {
        foreach (var (name, bone) in Present(parent["bones"]))
        {
            bone.AllowOnly("at", "angle", "scale", "alpha", "picture", "order", "bones");
            var rest = new BonePose
            {
                Position = (bone["at"]?.AsVector2() ?? Vector2.Zero) * Unit,
                Angle = bone["angle"]?.AsFloat() ?? 0,
                Scale = bone["scale"]?.AsVector2() ?? Vector2.One,
                Alpha = bone["alpha"]?.AsFloat() ?? 1,
                Order = bone["order"]?.AsInt() ?? 0,
                Picture = BonePose.OwnPicture,
            };
            // Adds the parent before its children, whose paths extend its own, as in "body/arm".
            // The rest pose only says that the bone shows its own picture; the index of that
            // picture is kept in the definition.
            Bones.Add(new BoneDefinition(prefix + name, rest, ReadPicture(bone["picture"])));
            ReadBones(bone, $"{prefix}{name}/");
        }
    }

    private DataNode ExpandBones(string prefix)
    {
        List<(string, object?)> children = [];
        foreach (var bone in Bones)
        {
            // Picks the direct children of the prefix: under "body/", the bone "body/arm" matches,
            // but "body/arm/hand" does not, since "body/" plus "hand" is another path. The
            // recursive call below takes it up.
            if (bone.Path == prefix + bone.Name && bone.Rest is { } rest)
            {
                var view = Object(
                    (nameof(SpriteView.Sprite), bone.Picture < 0 ? null : _pictures[bone.Picture].ToString()),
                    (nameof(SpriteView.PixelsPerUnit), 1 / Unit),
                    (nameof(SpriteView.Alpha), rest.Alpha),
                    (nameof(SpriteView.Order), rest.Order));
                children.Add((bone.Name, Object(
                    ("position", rest.Position),
                    ("angle", rest.Angle),
                    ("scale", rest.Scale),
                    (nameof(SpriteView), view),
                    ("children", ExpandBones(bone.Path + "/")))));
            }
        }

        return Object([.. children]);
    }

    private DataNode Object(params (string Key, object? Value)[] members) =>
        _rig.NewObject(members.Select(member => KeyValuePair.Create(member.Key, Node(member.Value))));

    /// <summary>
    /// Copies the rig's node with another value, so strings and null pass unchanged, numbers become
    /// double, and a vector becomes an array of two nodes.
    /// </summary>
    private DataNode Node(object? value) => value switch
    {
        DataNode node => node,
        Vector2 vector => Node(new[] { Node(vector.X), Node(vector.Y) }),
        float number => Node((double)number),
        int number => Node((double)number),
        _ => _rig with { Value = value },
    };
}
