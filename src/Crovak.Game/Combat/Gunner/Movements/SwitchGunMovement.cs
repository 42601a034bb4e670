namespace NorvGame.FrayKit;

/// <summary>Changing to the next gun. It takes as long as the clip in which he draws it.</summary>
public sealed class SwitchGunMovement : GunHandlingMovement
{
    private int nextAttack;

    public override AnimationState AnimationState => AnimationState.switchGun1001.WithGunOf(player);

    public override void GainingControl()
    {
        base.GainingControl();
        playerAttack.CurrentAttack = nextAttack = (Aim.CurrentWeaponIndex + 1) % Aim.Guns.Length;
        Aim.AimStartPoint.LocalPosition = Aim.Guns[nextAttack].aimStartPoint;
    }

    /// <summary>Completes the change; the body's bridge calls it when the clip has played.</summary>
    public void SwitchOver()
    {
        BreakControl();
        Aim.CurrentWeaponIndex = nextAttack;
        (player.AttackValue, Aim.R) = (Aim.CurrentGun.attackValue, Aim.CurrentRow.distance);
        ReadyGun();
    }
}
