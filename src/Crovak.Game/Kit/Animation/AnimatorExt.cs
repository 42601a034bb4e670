namespace NorvGame.FrayKit;

/// <summary>Questions to an animator that may be missing.</summary>
public static class AnimatorExt
{
    /// <summary>The seconds of a clip; 0 without an animator, a name or such a clip.</summary>
    public static float GetClipLength(this ClipAnimator? animator, string? clipName) =>
        animator is null || clipName is null ? 0 : animator.LengthOf(clipName);
}
