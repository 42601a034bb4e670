namespace NorvGame.FrayKit;

/// <summary>Standing dazed. It asks to be kept while the buff lasts, but any request takes over from it.</summary>
public sealed class DizzyMovement : Movement
{
    public override bool DoMove() => true;

    public override bool ForceMaintainControl() => character.ContainsBuff(BuffType.Buff_Dizzy);
}
