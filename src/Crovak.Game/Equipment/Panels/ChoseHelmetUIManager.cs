/// <summary>The panel of the helmet.</summary>
public sealed class ChoseHelmetUIManager() : WearPanel(
    EquipPartType.Head,
    EventNames.EquipHelmet,
    new Gauge<EquipData>("describe/defence", LowMaximum, row => row.property1))
{
    /// <summary>
    /// The room's Hair() selects the helmet tab first, then comes through here for Init and
    /// GetIndexByHelmetId.
    /// </summary>
    public static ChoseHelmetUIManager Instance => Run.Current.Singles.Get<ChoseHelmetUIManager>();

    /// <inheritdoc cref="SlotPanel{TRow}.CentreChosen"/>
    public void GetIndexByHelmetId() => CentreChosen();

    /// <inheritdoc cref="SlotPanel{TRow}.Show"/>
    public void ShowHelmetInfo() => Show();

    /// <inheritdoc cref="SlotPanel{TRow}.OfferForGold"/>
    public void GoldBuyHelmet() => OfferForGold();

    /// <inheritdoc cref="SlotPanel{TRow}.Unlock"/>
    public void UnlockHelmet() => Unlock();

    /// <summary>
    /// Puts the panel where Instance looks for it. The carousel and advert handlers are tied
    /// separately, in SlotPanel's OnEnabled, and let go in OnDisabled.
    /// </summary>
    protected override void OnWake() => Run.Singles.Set(this);
}
