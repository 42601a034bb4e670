namespace Crovak.Equipment;

/// <summary>The panel of one of the two gun slots. A gun in either slot cannot be chosen into the other.</summary>
public abstract class GunPanel(int slot, string equipEvent) : SlotPanel<WeaponData>(equipEvent, Gauges)
{
    private static readonly Gauge<WeaponData>[] Gauges =
    [
        new("power/damage", "3", gun => gun.attackValue),
        new("power/firerate", "4", gun => gun.fireRate),
        new("power/AMMO", "5", gun => gun.capasity),
        new("power/reloadTime", "6", gun => gun.clipFedTime),
        new("power/recoil", "7", gun => gun.maximumrecoil),
    ];

    protected override string? ChosenId => Profile.WeaponId.ElementAtOrDefault(slot) is { Length: > 0 } id ? id : null;

    /// <inheritdoc cref="SlotPanel{TRow}.CentreChosen"/>
    public void GetIndexByGunId() => CentreChosen();

    /// <inheritdoc cref="SlotPanel{TRow}.Show"/>
    public void ShowGunPower() => Show();

    /// <inheritdoc cref="SlotPanel{TRow}.OfferForGold"/>
    public void GoldBuyGun() => OfferForGold();

    /// <inheritdoc cref="SlotPanel{TRow}.Unlock"/>
    public void UnlockGun() => Unlock();

    protected override bool IsEquipped(WeaponData row) => Profile.WeaponId.Contains(row.Id);

    // A profile with one gun gains its second slot here, filled, so that no empty id is ever saved.
    protected override void Equip(string id) =>
        Profile.WeaponId = [.. Profile.WeaponId.Take(slot), id, .. Profile.WeaponId.Skip(slot + 1)];

    protected override void Describe(WeaponData row)
    {
        base.Describe(row);
        Owner.Get<UiText>("bg_down/power/Text").Text = row.gunName;
    }
}
