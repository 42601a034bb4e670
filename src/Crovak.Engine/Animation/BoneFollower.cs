namespace Crovak.Engine.Animation;

/// <summary>Keeps its object on a bone of a rig elsewhere in the tree, and turns it with the bone.</summary>
public sealed class BoneFollower : Component
{
    private SceneObject? _target;

    [Authored] public Rig? Rig { get; set => (field, _target) = (value, null); }

    /// <summary>The bone's name or path. While the rig has no such bone, the object stays where it is.</summary>
    [Authored] public string Bone { get; set => (field, _target) = (value, null); } = "";

    /// <summary>Moves to the bone now, without waiting for the late step.</summary>
    public void Follow()
    {
        _target ??= Rig?.FindBone(Bone);
        if (_target.Exists())
        {
            Owner.Position = _target.Position;
            Owner.Angle = _target.Angle;
        }
    }

    protected override void OnLateStep() => Follow();
}
