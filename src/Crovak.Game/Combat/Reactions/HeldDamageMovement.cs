namespace NorvGame.FrayKit;

/// <summary>A flinch that lasts for a time, in one of two animations.</summary>
public abstract class HeldDamageMovement : DamageMovement
{
    private const float FirstAnimationChance = 0.5f;

    /// <summary>The seconds that are left of it.</summary>
    protected float holdTime { get; set; }

    public override void Reset() => (holdTime, DamageInfo) = (0, null);

    public override bool DoMove()
    {
        holdTime -= Run.Time.Delta;
        if (holdTime < 0)
        {
            character.NextMovement = character.IdleMovement;
        }

        return true;
    }

    protected void DrawAnimation() =>
        animation = Run.Random.Chance(FirstAnimationChance) ? AnimationState.HIT0 : AnimationState.HIT1;
}
