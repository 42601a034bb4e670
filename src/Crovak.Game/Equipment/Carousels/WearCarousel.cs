namespace Crovak.Equipment;

/// <summary>A carousel of what is worn on one part of the body. Its items have a name and a lock.</summary>
public abstract class WearCarousel(EquipPartType part, string itemTemplate, Type itemComponent) : Carousel<EquipData>
{
    public override IEnumerable<EquipData> Offered =>
        GameData.Instance.equipDataList.Where(row => row.position == part);

    protected override string ItemTemplate => itemTemplate;

    protected override Type ItemComponent => itemComponent;

    /// <summary>Takes the lock off an item.</summary>
    public void RefreshLock(int index) => itemList[index].Get<LockableItem>().Init(unlock: true);

    protected override void Dress(SceneObject item, EquipData row)
    {
        item.Get<UiImage>("bgdown/profile").SetSpriteAtItsSize("equip", row.iconName[0]);
        item.Get<UiText>("name").Text = row.name;
        item.Get<LockableItem>().Init(row.Own);
    }
}
