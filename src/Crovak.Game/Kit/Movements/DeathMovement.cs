namespace NorvGame.FrayKit;

/// <summary>Dying. Once it is active, no request is obeyed until the next life.</summary>
public class DeathMovement : Movement
{
    protected AnimationState animation = AnimationState.IDLE0;

    public override AnimationState AnimationState => animation;
}
