/// <summary>The carousel of the main gun: every gun there is.</summary>
public sealed class GunScrollRectHelper : GunCarousel
{
    /// <summary>The guns that are laid out.</summary>
    public IReadOnlyList<WeaponData> weaponDataList => Rows;

    public override IEnumerable<WeaponData> Offered => GameData.Instance.weaponDataList;
}
