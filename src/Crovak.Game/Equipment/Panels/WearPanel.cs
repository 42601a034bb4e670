namespace Crovak.Equipment;

/// <summary>The panel of what is worn on one part of the body.</summary>
public abstract class WearPanel(EquipPartType part, string equipEvent, params Gauge<EquipData>[] gauges)
    : SlotPanel<EquipData>(equipEvent, gauges)
{
    /// <summary>The global constants at which a bar is full.</summary>
    protected const string LowMaximum = "106", HighMaximum = "107";

    protected override string? ChosenId => Profile.WornOn(part)?.Id;

    protected override bool IsEquipped(EquipData row) => row.Id == ChosenId;

    protected override void Equip(string id)
    {
        Profile.EquipId[(int)part] = id;
        Profile.WriteToProtobuf();
    }

    protected override void OnUnlocked(EquipData row) =>
        scrollRectHelper.Owner.Get<WearCarousel>().RefreshLock(scrollRectHelper.Rows.ToList().IndexOf(row));
}
