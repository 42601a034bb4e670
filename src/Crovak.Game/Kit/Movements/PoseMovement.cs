/*
 * Gaining control measures the clip and schedules the request for idle, and each frame then moves
 * the character by the curve's value at the elapsed share of the clip.
 */
namespace NorvGame.FrayKit;

/// <summary>An entrance: the clip "born" plays while a curve moves the character forwards.</summary>
public sealed class PoseMovement : Movement
{
    private const string CurveId = "1";

    private float timeLength;
    private float currentTime;

    public override AnimationState AnimationState => AnimationState.born;

    private CurveHelper curveHelper => field ??= character.Owner.GetInChildren<CurveHelper>();

    public override void GainingControl()
    {
        (timeLength, currentTime) = (character.SkeletonController.animator.GetClipLength(AnimationState.AsString()), 0);
        CallAfter(timeLength, SwitchToIdle);
    }

    public override bool DoMove()
    {
        currentTime += Run.Time.RealDelta;
        // A clip of length 0 would make the division below invalid.
        if (timeLength > 0)
        {
            // At 0.5 s of a 2 s clip the curve is read at 0.25; its value is a distance per frame,
            // not per second.
            float step = curveHelper.CurveDictionary[CurveId].GetValueAt(currentTime / timeLength);
            character.Translate(character.TimeScale * character.FacingDirection * step, 0);
        }

        return false;
    }

    public void SwitchToIdle() => character.NextMovement = character.IdleMovement;
}
