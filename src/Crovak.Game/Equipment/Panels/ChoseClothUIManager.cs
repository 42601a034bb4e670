using Crovak.Equipment;

/// <summary>The panel of the cloth.</summary>
public sealed class ChoseClothUIManager() : WearPanel(
    EquipPartType.Body,
    EventNames.EquipCloth,
    new Gauge<EquipData>("describe/blood", HighMaximum, row => row.property1))
{
    public static ChoseClothUIManager Instance => Run.Current.Singles.Get<ChoseClothUIManager>();

    public void GetIndexByClothId() => CentreChosen();

    public void ShowClothInfo() => Show();

    public void GoldBuyCloth() => OfferForGold();

    public void UnlockCloth() => Unlock();

    protected override void OnWake() => Run.Singles.Set(this);
}
