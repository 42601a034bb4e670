namespace Crovak.Engine.Animation;

/// <summary>
/// The bones under an object, added by the template key "rig". A <see cref="RigPlayer"/> beside it plays clips on
/// them. A bone is left alone while its <see cref="BoneControl"/> overrides or its <see cref="Body"/> is dynamic.
/// </summary>
public sealed class Rig : Component
{
    private LiveBone?[] _bones = [];
    private BonePose[] _rest = [];
    private BonePose[] _pose = [];
    private BonePose[] _heldPose = [];
    private Sprite[]? _skin;

    [Authored]
    public RigDefinition Definition
    {
        get => field ?? throw new InvalidOperationException($"{this} was not made by the template key \"rig\".");
        private set;
    }

    /// <summary>The name of the skin that is worn.</summary>
    [Authored] public string Skin { get; private set; } = RigDefinition.DefaultSkin;

    /// <summary>The bone with that path or name, if any.</summary>
    public SceneObject? FindBone(string name) => Find(name)?.Target;

    /// <summary>
    /// Shows another picture, or none, wherever the clips show the bone's own. False without such a bone.
    /// </summary>
    public bool SetPicture(string bone, Sprite? picture)
    {
        var slot = Find(bone);
        slot?.Replace(picture);
        Dress();
        return slot is not null;
    }

    /// <summary>
    /// Wears one of the rig's skins, dropping what <see cref="SetPicture"/> set. False for an unknown name.
    /// </summary>
    public bool SetSkin(string name)
    {
        Bind();
        if (Definition.FindSkin(name) is not { } skin)
        {
            return false;
        }

        (Skin, _skin) = (name, skin);
        foreach (var bone in _bones)
        {
            bone?.TakeOwnPictureBack();
        }

        Dress();
        return true;
    }

    /// <summary>Stands the bones at rest until the next pose.</summary>
    public void RestoreRestPose() => Pose(null, 0);

    /// <summary>Stands the bones as a clip has them at a time, or at rest without a clip.</summary>
    /// <param name="clip">One of this rig's clips.</param>
    /// <param name="time">Seconds from the clip's start.</param>
    /// <param name="heldShare">How much of the pose kept by <see cref="HoldPose"/> is mixed in, from 0 to 1.</param>
    internal void Pose(Clip? clip, float time, float heldShare = 0)
    {
        Bind();
        _rest.AsSpan().CopyTo(_pose);
        foreach (ref readonly var track in clip is null ? [] : clip.Tracks.AsSpan())
        {
            track.Apply(ref _pose[track.Bone], time);
        }

        for (int i = 0; i < _bones.Length; i++)
        {
            if (heldShare > 0)
            {
                _pose[i].Blend(_heldPose[i], heldShare);
            }

            _bones[i]?.Place(_pose[i]);
        }

        Dress();
    }

    /// <summary>Keeps the present pose for a cross-fade to start from.</summary>
    internal void HoldPose() => _pose.AsSpan().CopyTo(_heldPose);

    protected override void OnCreated() => Bind();

    /// <summary>Finds the bone objects once, and answers the pictures that are worn.</summary>
    private Sprite[] Bind()
    {
        if (_skin is not null)
        {
            return _skin;
        }

        _bones = Array.ConvertAll(Definition.Bones, BindBone);
        _rest = Array.ConvertAll(_bones, bone => bone?.Rest ?? default);
        (_pose, _heldPose) = ([.. _rest], [.. _rest]);
        return _skin = Definition.FindSkin(Skin) ?? throw new ContentException($"{this} has no skin \"{Skin}\"");
    }

    // A template may remove a bone of the rig, but an object that a clip looks for must be there.
    private LiveBone? BindBone(BoneDefinition bone) =>
        (bone.Rest is null ? Owner.Child(bone.Path) : Owner.FindChild(bone.Path)) is { } target
            ? new LiveBone(bone, target)
            : null;

    private LiveBone? Find(string name)
    {
        Bind();
        for (int i = 0; i < _bones.Length; i++)
        {
            if (Definition.Bones[i].Name == name || Definition.Bones[i].Path == name)
            {
                return _bones[i];
            }
        }

        return null;
    }

    private void Dress()
    {
        var skin = Bind();
        for (int i = 0; i < _bones.Length; i++)
        {
            _bones[i]?.Dress(_pose[i], skin);
        }
    }
}
