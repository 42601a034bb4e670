/*
 * Puts the character's slide on two timers: gaining control fixes the goal and starts both, one
 * requesting the ground movement after the first listed animation's duration, the other raising a
 * flag after a delay. DoMove moves the owner only while that flag is up.
 */
namespace NorvGame.FrayKit;

/// <summary>Getting up, with a slide towards the other side's end of the street.</summary>
public sealed class StandUpMovement_Common : StandUpMovement
{
    private const float moveFrontDistance = 2.5f;
    private const float SlideDelay = 0.45f;

    /// <summary>The share of the remaining way that it slides in a frame.</summary>
    private const float SlideEase = 0.2f;

    private float finalPosition;
    private float lerpPosition;
    private bool moveFront;

    public override void Reset() => moveFront = false;

    public override void GainingControl()
    {
        lerpPosition = character.Owner.Position.X;
        finalPosition = lerpPosition + (character.TeamType == TeamType.Player ? moveFrontDistance : -moveFrontDistance);
        // A missing or empty animation list gives a wait of 0 seconds.
        float seconds = character.SkeletonController.SkeletonAnimation is [var first, ..] ? first.Duration : 0;
        StartRoutine(RequestAfter(seconds, character.GroundMovement));
        StartRoutine(SlideSoon);
    }

    public override bool DoMove()
    {
        if (moveFront)
        {
            // From 0 towards 2.5, successive calls give 0.5, 0.9 and 1.22.
            lerpPosition = Maths.Lerp(lerpPosition, finalPosition, SlideEase);
            character.Owner.SetPositionX(lerpPosition);
        }

        return true;
    }

    public override bool LosingControl()
    {
        // Otherwise a pending delay could raise the flag after control is lost.
        StopRoutine(SlideSoon);
        moveFront = false;
        return false;
    }

    private IEnumerator<Wait> SlideSoon()
    {
        yield return Yielders.GetWaitForSeconds(SlideDelay);
        moveFront = true;
    }
}
