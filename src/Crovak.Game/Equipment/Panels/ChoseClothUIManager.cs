/// <summary>The panel of the cloth.</summary>
public sealed class ChoseClothUIManager() : WearPanel(
    EquipPartType.Body,
    EventNames.EquipCloth,
    new Gauge<EquipData>("describe/blood", HighMaximum, row => row.property1))
{
    /// <summary>
    /// Looked up anew on each read, so it follows the current run, where a panel kept in a static
    /// field could outlast its run.
    /// </summary>
    public static ChoseClothUIManager Instance => Run.Current.Singles.Get<ChoseClothUIManager>();

    /// <inheritdoc cref="SlotPanel{TRow}.CentreChosen"/>
    public void GetIndexByClothId() => CentreChosen();

    /// <inheritdoc cref="SlotPanel{TRow}.Show"/>
    public void ShowClothInfo() => Show();

    /// <inheritdoc cref="SlotPanel{TRow}.OfferForGold"/>
    public void GoldBuyCloth() => OfferForGold();

    /// <inheritdoc cref="SlotPanel{TRow}.Unlock"/>
    public void UnlockCloth() => Unlock();

    /// <summary>
    /// Instance relies on this registration, so it has to happen before the room's Cloth() asks for
    /// the panel.
    /// </summary>
    protected override void OnWake() => Run.Singles.Set(this);
}
