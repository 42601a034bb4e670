namespace NorvGame.FrayKit;

/// <summary>Stepping out of the way.</summary>
public class DodgeMovement : Movement
{
    public override bool DoMove() => true;
}
