namespace NorvGame.FrayKit;

/// <summary>The gunner's flinch, which is equally long after any hit.</summary>
public sealed class DamageMovement_Player : HeldDamageMovement
{
    private const float HoldSeconds = 0.34f;

    public override void GainingControl()
    {
        if (DamageInfo is not null)
        {
            DrawAnimation();
            holdTime = HoldSeconds;
        }
    }
}
