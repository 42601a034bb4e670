namespace NorvGame.FrayKit;

/// <summary>Being thrown into the air.</summary>
public class BlastUpMovement : Movement
{
    /// <summary>How far it still rises in a frame; negative while it falls.</summary>
    public float BlastVelocityRemain { get; set; }

    public bool forceControl { get; set; }

    public override AnimationState AnimationState => AnimationState.FLY0;

    public override bool DoMove() => true;
}
