namespace NorvGame.FrayKit;

/// <summary>The same way along the lane for an enemy that has only one gait.</summary>
public sealed class GroundMovement_Mx110 : GroundMovement_Mx100
{
    public override AnimationState AnimationState => AnimationState.walk0;
}
