namespace Crovak.Combat;

/// <summary>Gives a dead character another face. No clip can, since a ragdoll plays none.</summary>
public sealed class DeathMask : Component
{
    public string bone = "";
    public Sprite? picture;

    protected override void OnStart()
    {
        var character = Owner.Get<Character>();
        var rig = character.SkeletonController.Owner.Get<Rig>();
        character.DeadEvent += _ => rig.SetPicture(bone, picture);
        character.BornEvent += _ => rig.SetSkin(rig.Skin);
    }
}
