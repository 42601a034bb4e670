namespace NorvGame.FrayKit;

/// <summary>The ways in which a character is animated.</summary>
[Flags]
public enum AnimationType
{
    /// <summary>By one or more <see cref="ClipPlayer"/>s.</summary>
    SkeletalAnimation = 1,

    /// <summary>By a <see cref="ClipAnimator"/>.</summary>
    BuiltInAnimator = 2,
}
