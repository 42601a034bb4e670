/// <summary>The carousel of the off-hand gun. A composed gun joins it only once it is owned.</summary>
public sealed class Gun1ScrollRectHelper : GunCarousel
{
    /// <summary>The guns that are laid out.</summary>
    public IReadOnlyList<WeaponData> weaponDataList1 => Rows;

    public override IEnumerable<WeaponData> Offered =>
        GameData.Instance.weaponDataList.Where(gun => gun.Own || gun.Type != GunType.Compose);
}
