namespace Crovak.Frontend;

/// <summary>An item of the slot picker with its picture: framed when chosen, faint where it was taken.</summary>
public sealed class PicturedPickupItem : InventoryPickupItem
{
    [Authored] public Sprite? ListFrame { get; set; }

    [Authored] public Sprite? ChosenFrame { get; set; }

    /// <summary>The opacity of a cell whose item has been taken out of the list.</summary>
    [Authored] public float TakenAlpha { get; set; }

    public override void InitSinceShow(int index)
    {
        base.InitSinceShow(index);
        Owner.GetInChildren<ItemPicture>(includeInactive: true).Show(index);
        OnStatusChanged();
    }

    public override void OnClick() => AudioManager.PlayClick();

    public override void OnStatusChanged()
    {
        bool isInList = ItemStatus is InventoryItemStatus.IN_INVENTORY or InventoryItemStatus.DISABLE;
        Owner.Get<UiImage>().Sprite = isInList ? ListFrame : ChosenFrame;
        Owner.Get<UiGroup>().Alpha = ItemStatus == InventoryItemStatus.DISABLE ? TakenAlpha : 1;
    }
}
