namespace NorvGame.FrayKit;

/// <summary>A death after which nothing can touch the body.</summary>
public sealed class DeathMovement_Mx998 : DeathMovement_Common
{
    public override void GainingControl()
    {
        base.GainingControl();
        character.ColliderController.ColliderEnabled = false;
    }
}
