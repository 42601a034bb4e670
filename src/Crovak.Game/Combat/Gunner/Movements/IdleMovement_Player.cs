namespace NorvGame.FrayKit;

/// <summary>The gunner stands with his gun ready.</summary>
public sealed class IdleMovement_Player : IdleMovement
{
    public override AnimationState AnimationState => AnimationState.idle1001.WithGunOf(player);

    private Player player => (Player)character;

    /// <summary>Applies the aim once.</summary>
    public void AimTarget()
    {
        player.ShootController.AimTarget();
        CancelCall(AimTarget);
    }
}
