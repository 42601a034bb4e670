namespace NorvGame.FrayKit;

/// <summary>The gunner's death, in which his rigs' clip "idle0" lays him out.</summary>
public sealed class DeathMovement_Player : DeathMovement_Common
{
    public override AnimationState AnimationState => AnimationState.idle0;
}
