namespace NorvGame.FrayKit;

/// <summary>Falling over after a hit to a leg.</summary>
public class FallMovement : Movement
{
    public override AnimationState AnimationState => AnimationState.fall1;

    public override bool DoMove() => true;
}
