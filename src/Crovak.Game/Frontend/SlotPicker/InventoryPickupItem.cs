namespace NorvGame;

/// <summary>An item of the slot picker. A short press clicks it, a long one lifts it.</summary>
public class InventoryPickupItem : ScrollCellItem, IPointerDownListener, IPointerUpListener, IPointerClickListener
{
    /// <summary>The seconds after which a press is a long one.</summary>
    public const float TIME_GAP = 0.25f;

    /// <summary>The slot of an item that is in none.</summary>
    public const int NoSlot = -1;

    private InventoryItemStatus itemStatus;

    /// <summary>The finger whose press may yet become a long one.</summary>
    private PointerEvent? _finger;

    /// <summary>The slot that it sits in, or <see cref="NoSlot"/>.</summary>
    public virtual int IndexAtTargetGroup { get; set; } = NoSlot;

    public InventoryItemStatus ItemStatus
    {
        get => itemStatus;
        set
        {
            itemStatus = value;
            OnStatusChanged();
        }
    }

    private bool IsAtRest => itemStatus is InventoryItemStatus.IN_INVENTORY or InventoryItemStatus.IN_TARGET_GROUP;

    /// <summary>Sets the status too, but without calling <see cref="OnStatusChanged"/>.</summary>
    public override void InitSinceShow(int index)
    {
        base.InitSinceShow(index);
        Owner.LocalScale = Vector2.One;
        IndexAtTargetGroup = NoSlot;
        itemStatus = InventoryManager.Instance.SelectedItemIDSet.Contains(index)
            ? InventoryItemStatus.DISABLE
            : InventoryItemStatus.IN_INVENTORY;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!InventoryManager.ITEM_MOVEING && IsAtRest)
        {
            _finger = pointer;
            StartRoutine(TouchStart);
        }
    }

    /// <summary>Also comes when the list takes the finger over, so that scrolling never lifts an item.</summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer == _finger)
        {
            CancelPress();
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (InventoryManager.Instance.CurrentPickupItem is null && IsAtRest)
        {
            OnClick();
        }
    }

    /// <summary>The item was clicked.</summary>
    public virtual void OnClick() { }

    /// <summary>Where a derived cell shows its <see cref="ItemStatus"/>.</summary>
    public virtual void OnStatusChanged() { }

    protected override void OnDisabled() => CancelPress();

    private IEnumerator<Wait> TouchStart()
    {
        InventoryManager.ITEM_MOVEING = true;
        yield return Wait.Seconds(TIME_GAP);
        _finger = null;
        InventoryManager.Instance.OnHeroBeginDrag(this);
    }

    private void CancelPress()
    {
        if (_finger is not null)
        {
            _finger = null;
            StopRoutine(TouchStart);
            InventoryManager.ITEM_MOVEING = false;
        }
    }
}
