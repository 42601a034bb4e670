namespace NorvGame.FrayKit;

/// <summary>Standing still.</summary>
public class IdleMovement : Movement
{
    /// <summary>0 for the first idle animation, anything else for the second.</summary>
    public int IdleType;

    public override AnimationState AnimationState => IdleType == 0 ? AnimationState.IDLE0 : AnimationState.IDLE1;

    public override bool DoMove() => true;
}
