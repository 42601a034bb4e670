namespace Crovak.Engine.Animation;

/// <summary>Who places a bone.</summary>
public enum BoneMode
{
    /// <summary>The clip.</summary>
    Follow,

    /// <summary>Code. The clip still decides what the bone shows, and still moves the bones below it.</summary>
    Override,
}
