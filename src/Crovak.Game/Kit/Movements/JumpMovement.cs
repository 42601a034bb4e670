/*
 * Overrides only the frame step, so its animation stays the inherited IDLE0.
 */
namespace NorvGame.FrayKit;

/// <summary>Jumping.</summary>
public class JumpMovement : Movement
{
    public override bool DoMove() => true;
}
