using Crovak.Equipment;

/// <summary>The panel of the helmet.</summary>
public sealed class ChoseHelmetUIManager() : WearPanel(
    EquipPartType.Head,
    EventNames.EquipHelmet,
    new Gauge<EquipData>("describe/defence", LowMaximum, row => row.property1))
{
    public static ChoseHelmetUIManager Instance => Run.Current.Singles.Get<ChoseHelmetUIManager>();

    public void GetIndexByHelmetId() => CentreChosen();

    public void ShowHelmetInfo() => Show();

    public void GoldBuyHelmet() => OfferForGold();

    public void UnlockHelmet() => Unlock();

    protected override void OnWake() => Run.Singles.Set(this);
}
