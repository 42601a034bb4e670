namespace Crovak.Combat;

/// <summary>Turns a newborn enemy to the gunner: one that never walks might otherwise keep its back to him.</summary>
public sealed class BornFacingGunner : Component
{
    protected override void OnWake()
    {
        var enemy = Owner.Get<Character>();
        enemy.BornEvent += _ =>
        {
            if (CrovakGameData.Instance.MainPlayer is { } gunner)
            {
                enemy.Face(gunner);
            }
        };
    }
}
