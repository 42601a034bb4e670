namespace NorvGame;

/// <summary>Shuts a prison door on the old scene, and opens it on the new one.</summary>
public sealed class SMDoorTransition : SMTransition
{
    private const string Shutting = "off";
    private const string Opening = "on";

    /// <summary>Two spans of time; each phase lasts until the later of them ends.</summary>
    public float pixelateStartOffset, pixelateDuration = 2, fadeStartOffset = 1.5f, fadeDuration = 0.5f;

    /// <summary>The coarsest block of a pixelating effect. The door never pixelates, so it has no bearing.</summary>
    public float maxBlockSize = 50;

    /// <summary>Objects that a template may name; the door does nothing with them.</summary>
    public List<SceneObject> objShowArray = [];

    private float duration;

    private ClipAnimator doorAnimator => field ??= Owner.Get<ClipAnimator>("Canvas/men");

    /// <summary>The loading indicator.</summary>
    private SceneObject lodingObj => field ??= Owner.Child("Canvas/loading");

    protected override void Prepare()
    {
        duration = Math.Max(pixelateStartOffset + pixelateDuration, fadeStartOffset + fadeDuration);
        bool covering = state == SMTransitionState.Out;
        doorAnimator.Play(covering ? Shutting : Opening);
        lodingObj.SetActive(covering);
    }

    protected override bool Process(float elapsed) => elapsed < duration;

    protected override void OnStep()
    {
        if (doorAnimator is { State: Opening, RoundsPlayed: > 1 })
        {
            Finish();
        }
    }
}
