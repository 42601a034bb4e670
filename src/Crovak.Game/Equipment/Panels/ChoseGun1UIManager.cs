/// <summary>The panel of the off-hand gun.</summary>
public sealed class ChoseGun1UIManager() : GunPanel(1, EventNames.EquipOffHandGun)
{
    public static ChoseGun1UIManager Instance => Run.Current.Singles.Get<ChoseGun1UIManager>();

    protected override void OnWake() => Run.Singles.Set(this);
}
