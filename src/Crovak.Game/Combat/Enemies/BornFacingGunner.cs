namespace Crovak.Combat;

/// <summary>For an enemy that never walks, and so would keep its back to the gunner wherever it is born that way.</summary>
public sealed class BornFacingGunner : Component
{
    protected override void OnWake()
    {
        var enemy = Owner.Get<Character>();
        enemy.BornEvent += _ =>
        {
            if (CrovakGameData.Instance.MainPlayer is { } gunner)
            {
                enemy.SwitchDirection(Owner.Position.X > gunner.Owner.Position.X ? -1 : 1);
            }
        };
    }
}
