namespace NorvGame.FrayKit;

/// <summary>An enemy's flinch, which lasts as long as the row of the damage box that hit it says.</summary>
public sealed class DamageMovement_Common : HeldDamageMovement
{
    public override void GainingControl()
    {
        holdTime = DamageInfo?.DamageBox?.DamageBoxData.targetHoldDuration ?? holdTime;
        DrawAnimation();
    }

    /// <summary>Begins the flinch again.</summary>
    public void RepeatGainingControl() => GainingControl();
}
