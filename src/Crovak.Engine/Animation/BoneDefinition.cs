namespace Crovak.Engine.Animation;

/// <summary>An object that a rig poses.</summary>
/// <param name="Path">The way to it from the rig's object.</param>
/// <param name="Rest">How it stands at rest; none for an object that the rig finds instead of making it.</param>
/// <param name="Picture">Its own picture, as an index into the rig's pictures.</param>
internal sealed record BoneDefinition(string Path, BonePose? Rest = null, int Picture = BonePose.NoPicture)
{
    public string Name { get; } = Path[(Path.LastIndexOf('/') + 1)..];
}
