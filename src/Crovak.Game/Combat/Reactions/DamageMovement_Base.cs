namespace NorvGame.FrayKit;

/// <summary>A flinch of a single frame.</summary>
public sealed class DamageMovement_Base : DamageMovement
{
    public override bool DoMove()
    {
        character.NextMovement = character.IdleMovement;
        return true;
    }
}
