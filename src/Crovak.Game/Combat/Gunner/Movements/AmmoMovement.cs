namespace NorvGame.FrayKit;

/// <summary>Reloading. The clip is filled only when the gun's whole reload time has passed.</summary>
public sealed class AmmoMovement : GunHandlingMovement
{
    private float currentAmmoTime;

    public override AnimationState AnimationState => AnimationState.addAmmo1001.WithGunOf(player);

    /// <summary>The seconds that this reload takes.</summary>
    public float AmmoMaxTime { get; private set; }

    /// <summary>Requests a reload of the gun in use.</summary>
    public void AddAmmo()
    {
        AmmoMaxTime = Aim.CurrentRow.clipFedTime;
        player.NextMovement = this;
    }

    public override void GainingControl()
    {
        currentAmmoTime = AmmoMaxTime;
        base.GainingControl();
    }

    public override bool DoMove()
    {
        if (currentAmmoTime < 0)
        {
            BreakControl();
            playerAttack.AmmoInstallOver();
        }
        else
        {
            currentAmmoTime -= TimeManager.FrameTime * player.TimeScale;
        }

        return base.DoMove();
    }

    public override bool LosingControl()
    {
        ReadyGun();
        return false;
    }
}
