namespace NorvGame;

// The way of one item: lifted, carried, dropped, and perhaps flown back to the list.
public sealed partial class InventoryManager
{
    /// <summary>A slot catches a dragged item that is nearer than this, in world units.</summary>
    public const float MIN_DRAG_GAP = 1;

    private const float LiftedScale = 1.1f;
    private const float SwapSeconds = 0.05f;
    private const float ReturnSeconds = 0.2f;

    /// <summary>The item on its way back to the list. The drag is not over until it has arrived.</summary>
    private InventoryPickupItem? _returning;

    /// <summary>Whether a long press is pending or a drag runs. No other press is taken meanwhile.</summary>
    public static bool ITEM_MOVEING
    {
        get => Singleton<Gesture>.Instance.IsRunning;
        set => Singleton<Gesture>.Instance.IsRunning = value;
    }

    /// <summary>The item that is being dragged.</summary>
    public InventoryPickupItem? CurrentPickupItem { get; private set; }

    /// <summary>Lifts an item out of its slot, or a copy of it out of the list.</summary>
    public void OnHeroBeginDrag(InventoryPickupItem item)
    {
        switch (item.ItemStatus)
        {
            case InventoryItemStatus.IN_TARGET_GROUP:
                CurrentPickupItem = Unseat(item.IndexAtTargetGroup);
                item.ItemStatus = InventoryItemStatus.OUT_TARGET_GROUP;
                item.Owner.MoveToFront();
                break;

            case InventoryItemStatus.IN_INVENTORY:
                item.ItemStatus = InventoryItemStatus.DISABLE;
                CurrentPickupItem = TakeItem(item.Index);
                CurrentPickupItem.ItemStatus = InventoryItemStatus.OUT_INVENTORY;
                CurrentPickupItem.Owner.LocalScale = new Vector2(LiftedScale);
                CurrentPickupItem.Owner.Position = item.Owner.Position;
                ItemList.Enabled = false;
                break;

            default:
                ITEM_MOVEING = false;
                break;
        }
    }

    /// <summary>Puts the dragged item under the pointer.</summary>
    public void MouseMove() =>
        CurrentPickupItem?.Owner.LocalPosition = Rect.ScreenToLocal((OnlyPointer() ?? Run.Input.Primary).Position);

    /// <summary>Drops the dragged item into the nearest slot, or sends it back to the list.</summary>
    public void MouseUp()
    {
        if (CurrentPickupItem is not { } item || _returning is not null)
        {
            return;
        }

        if (NearestSlot() is not { } slot)
        {
            SendBack(item, ReturnSeconds);
        }
        else if (item.ItemStatus == InventoryItemStatus.OUT_INVENTORY && Unseat(slot) is { } occupant)
        {
            Seat(item, slot);
            SendBack(occupant, SwapSeconds);
        }
        else
        {
            MakeRoom(slot);
            Seat(item, slot);
            EndDrag();
        }
    }

    /// <summary>Lights the slot that the dragged item would land in, and no other.</summary>
    public void HightLightSelectedFrame()
    {
        int? nearest = NearestSlot();
        for (int slot = 0; slot < highLightFrameArray.Length; slot++)
        {
            highLightFrameArray[slot].SetActive(slot == nearest);
        }
    }

    protected override void OnStep()
    {
        if (CurrentPickupItem is null || _returning is not null)
        {
            return;
        }

        if (OnlyPointer() is { } pointer)
        {
            if (pointer.Delta != Vector2.Zero)
            {
                MouseMove();
            }

            if (pointer.WasReleased)
            {
                MouseUp();
            }
        }

        HightLightSelectedFrame();
    }

    /// <summary>The pointer that is down or has just been released, unless there are several.</summary>
    private Pointer? OnlyPointer()
    {
        Pointer? found = null;
        foreach (var pointer in Run.Input.Pointers)
        {
            if (pointer.IsDown || pointer.WasReleased)
            {
                if (found is not null)
                {
                    return null;
                }

                found = pointer;
            }
        }

        return found;
    }

    private int? NearestSlot()
    {
        if (CurrentPickupItem is not { } item)
        {
            return null;
        }

        int? nearest = null;
        float best = MIN_DRAG_GAP;
        for (int slot = 0; slot < selectedFrameArray.Length; slot++)
        {
            float distance = Vector2.Distance(item.Owner.Position, selectedFrameArray[slot].Position);
            if (distance < best)
            {
                (nearest, best) = (slot, distance);
            }
        }

        return nearest;
    }

    private void SendBack(InventoryPickupItem item, float seconds)
    {
        _returning = item;
        if (ItemList.FindCell(item.Index) is { } cell)
        {
            item.Owner.TweenPosition(cell.Position, seconds).Then(EndDrag);
        }
        else
        {
            EndDrag();
        }
    }

    /// <summary>Ends a drag that was cut short, so that neither the item nor the list is left hanging.</summary>
    private void AbandonDrag()
    {
        _returning ??= CurrentPickupItem;
        _returning?.Owner.StopTweens();
        EndDrag();
    }

    private void EndDrag()
    {
        if (_returning is { } item)
        {
            item.ItemStatus = InventoryItemStatus.IN_INVENTORY;
            item.ReturnToPool();
            ItemList.FindCell(item.Index)?.Get<InventoryPickupItem>().ItemStatus = InventoryItemStatus.IN_INVENTORY;
        }

        (CurrentPickupItem, _returning) = (null, null);
        ItemList.RefreshAll();
        ItemList.Enabled = true;
        HightLightSelectedFrame();
        ITEM_MOVEING = false;
    }

    private sealed class Gesture
    {
        public bool IsRunning { get; set; }
    }
}
