/// <summary>The panel of the shoes.</summary>
public sealed class ChoseShoeUIManager() : WearPanel(
    EquipPartType.Shoe,
    EventNames.EquipShoe,
    new Gauge<EquipData>("describe/blood", LowMaximum, row => row.property1),
    new Gauge<EquipData>("describe/defence", HighMaximum, row => row.property2))
{
    /// <summary>
    /// The room's Shoe() reads this twice: Init binds the choose button, then GetIndexByShoeId
    /// centres the worn shoes, or the first row when the slot is empty.
    /// </summary>
    public static ChoseShoeUIManager Instance => Run.Current.Singles.Get<ChoseShoeUIManager>();

    /// <inheritdoc cref="SlotPanel{TRow}.CentreChosen"/>
    public void GetIndexByShoeId() => CentreChosen();

    /// <inheritdoc cref="SlotPanel{TRow}.Show"/>
    public void ShowShoeInfo() => Show();

    /// <inheritdoc cref="SlotPanel{TRow}.OfferForGold"/>
    public void GoldBuyShoe() => OfferForGold();

    /// <inheritdoc cref="SlotPanel{TRow}.Unlock"/>
    public void UnlockShoe() => Unlock();

    /// <summary>
    /// Registers on waking rather than on each enabling, so Shoe() can reach the panel once it has
    /// woken.
    /// </summary>
    protected override void OnWake() => Run.Singles.Set(this);
}
