namespace NorvGame.FrayKit;

/// <summary>Flinching from a hit.</summary>
public class DamageMovement : Movement
{
    protected AnimationState animation = AnimationState.HIT0;

    /// <summary>The hit that it reacts to, if any.</summary>
    public DamageInfo? DamageInfo { get; set; }

    public override AnimationState AnimationState => animation;

    public override bool DoMove() => true;
}
