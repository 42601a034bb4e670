namespace NorvGame.FrayKit;

/// <summary>Dying. Once it is active, no request is obeyed until the next life.</summary>
public class DeathMovement : Movement
{
    protected AnimationState animation = AnimationState.IDLE0;

    /// <summary>The killing hit, if there was one.</summary>
    public DamageInfo? DamageInfo { get; set; }

    public override AnimationState AnimationState => animation;
}
