namespace NorvGame.FrayKit;

/// <summary>What a reload and a change of guns share: the clip has the gun, he may walk, and requests wait.</summary>
public abstract class GunHandlingMovement : Movement
{
    private bool forceControl;

    protected Player player => (Player)character;

    protected Attacks_Player playerAttack => player.Arsenal;

    protected ShootController Aim => player.ShootController;

    /// <summary>Lets the next request through, whether or not he has finished.</summary>
    public void BreakControl() => forceControl = false;

    public override void Reset() => BreakControl();

    public override bool ForceMaintainControl() => forceControl;

    public override void GainingControl()
    {
        forceControl = true;
        Aim.SetBoneMode(BoneMode.Follow);
    }

    public override bool DoMove()
    {
        player.GroundMovement?.DoMove();
        return false;
    }

    /// <summary>Gives the gun back to the aim, and publishes what is in its clip.</summary>
    protected void ReadyGun()
    {
        // A grab or death that has cut in has the bones now.
        if (!player.IsIn(player.StruggleMovement) && !player.IsIn(player.DeathMovement))
        {
            Aim.SetBoneMode(BoneMode.Override);
            Aim.AimTarget();
        }

        playerAttack.ShowClip(playerAttack.CurrentAttack);
    }
}
