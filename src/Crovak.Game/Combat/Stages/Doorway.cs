namespace Crovak.Combat;

/// <summary>What both kinds of door share: they notice the gunner when he stands before them.</summary>
public abstract class Doorway : PoolObject
{
    public const float perceptionDistance = 1;

    protected static Player? Gunner => CrovakGameData.Instance.MainPlayer;

    protected bool IsGunnerNear =>
        Gunner is { } gunner && Math.Abs(gunner.Owner.Position.X - Owner.Position.X) < perceptionDistance;
}
