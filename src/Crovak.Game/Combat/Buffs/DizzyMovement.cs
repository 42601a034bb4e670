namespace NorvGame.FrayKit;

/// <summary>Standing dazed, for as long as the buff lasts.</summary>
public sealed class DizzyMovement : Movement
{
    public override bool DoMove() => true;

    public override bool ForceMaintainControl() => character.ContainsBuff(BuffType.Buff_Dizzy);
}
