/// <summary>The panel of the main gun.</summary>
public sealed class ChoseGunUIManager() : GunPanel(0, EventNames.EquipGun)
{
    private const float StopSeconds = 0.5f;

    public static ChoseGunUIManager Instance => Run.Current.Singles.Get<ChoseGunUIManager>();

    /// <summary>Shows the centred gun after a moment.</summary>
    public IEnumerator<Wait> StopFrame()
    {
        yield return Wait.Seconds(StopSeconds);
        ShowGunPower();
    }

    protected override void OnWake() => Run.Singles.Set(this);
}
