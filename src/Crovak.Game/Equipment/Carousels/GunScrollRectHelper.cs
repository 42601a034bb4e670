using Crovak.Equipment;

/// <summary>The carousel of the main gun: every gun there is.</summary>
public sealed class GunScrollRectHelper : GunCarousel
{
    public override IEnumerable<WeaponData> Offered => GameData.Instance.weaponDataList;
}
