/*
 * Carries a character's animation change to its listeners; AnimationBridge plays the clip named by
 * State and passes Loop on with it.
 */
using static NorvGame.FrayKit.AnimationState;

namespace NorvGame.FrayKit;

/// <summary>A change of a character's animation.</summary>
public class AnimationEventArgs(AnimationState state, AnimationState previousState) : EventArgs
{
    public AnimationState State { get; private set; } = state;

    public AnimationState PreviousState { get; private set; } = previousState;

    /// <summary>Whether the new state's clip repeats.</summary>
    public bool Loop => State is BACK or IDLE0 or IDLE1 or MOBILE0 or MOBILE1 or FLY0 or FLY1 or FLY2
        or idle or idle0 or walk or back or run0 or melee0_A or melee0_B or melee0_C;

    /// <summary>
    /// Overwrites both states in place, so a listener that keeps the object sees the later values;
    /// Loop follows State.
    /// </summary>
    public virtual void UpdateAnimationEventArgs(AnimationState state, AnimationState previousState) =>
        (State, PreviousState) = (state, previousState);
}
