/*
 * Returns NONE as its animation, replacing the inherited IDLE0.
 */
namespace NorvGame.FrayKit;

/// <summary>Walking.</summary>
public class GroundMovement : Movement
{
    public override AnimationState AnimationState => AnimationState.NONE;

    public override bool DoMove() => true;
}
