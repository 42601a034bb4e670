namespace NorvGame.FrayKit;

/// <summary>Getting up from the ground.</summary>
public class StandUpMovement : Movement
{
    public override AnimationState AnimationState => AnimationState.FLY0;

    public override bool DoMove() => true;
}
