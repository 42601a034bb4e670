namespace NorvGame.FrayKit;

/// <summary>An enemy stands, or lies when it has lost a leg. Without blood, it dies.</summary>
public sealed class IdleMovement_Common : IdleMovement
{
    public override AnimationState AnimationState =>
        character.SkeletonController.LegLosed ? AnimationState.climb0 : AnimationState.idle0;

    public override bool DoMove()
    {
        if (character.Blood == 0)
        {
            character.NextMovement = character.DeathMovement;
        }

        return true;
    }
}
