namespace NorvGame.FrayKit;

/// <summary>Standing frozen, for as long as the buff lasts.</summary>
public sealed class Freezemovement : Movement
{
    public override bool DoMove() => true;

    public override bool ForceMaintainControl() => character.ContainsBuff(BuffType.Buff_Freeze);
}
