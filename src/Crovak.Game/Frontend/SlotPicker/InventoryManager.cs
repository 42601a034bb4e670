namespace NorvGame;

/// <summary>The slot picker: the player fills a row of slots by dragging items from a list.</summary>
public sealed partial class InventoryManager : UiComponent
{
    /// <summary>In a starting selection, a slot that stays empty.</summary>
    public const int NoItem = -1;

    private const int PoolSize = 5;

    /// <summary>The template of the items.</summary>
    public string itemPrefabPath = "";

    /// <summary>Where the slots are.</summary>
    public SceneObject[] selectedFrameArray = [];

    /// <summary>For each slot, what lights up when a dragged item would land in it.</summary>
    public SceneObject[] highLightFrameArray = [];

    /// <summary>The number of items in the list.</summary>
    public int totalCount;

    public RecyclingList? scrollRect;

    private readonly HashSet<int> selectedItemIDSet = [];
    private InventoryPickupItem?[] selectedItemArray = [];

    /// <summary>The picker that was made last.</summary>
    public static InventoryManager Instance => Run.Current.Singles.Get<InventoryManager>();

    /// <summary>The indices of the items in the slots.</summary>
    public IReadOnlySet<int> SelectedItemIDSet => selectedItemIDSet;

    /// <summary>The item in each slot.</summary>
    public IReadOnlyList<InventoryPickupItem?> Slots => selectedItemArray;

    private RecyclingList ItemList => scrollRect ?? throw new InvalidOperationException($"{this} has no list.");

    /// <summary>Makes the empty slots and fills the list. Call it once, before the picker is used.</summary>
    public void Init()
    {
        selectedItemArray = new InventoryPickupItem?[selectedFrameArray.Length];
        ItemList.Count = totalCount;
    }

    /// <summary>Puts an item, or <see cref="NoItem"/>, in each slot, unless any slot is already taken.</summary>
    public void InitStartSelectItem(int[] indices)
    {
        if (Array.Exists(selectedItemArray, item => item is not null))
        {
            return;
        }

        for (int slot = 0; slot < indices.Length; slot++)
        {
            if (indices[slot] != NoItem)
            {
                Seat(TakeItem(indices[slot]), slot);
            }
        }

        ItemList.RefreshAll();
    }

    /// <summary>Empties the slots and the list.</summary>
    public void Clear()
    {
        AbandonDrag();
        for (int slot = 0; slot < selectedItemArray.Length; slot++)
        {
            Unseat(slot)?.ReturnToPool();
        }

        ItemList.Clear();
    }

    /// <summary>Gives up being the <see cref="Instance"/>.</summary>
    public void OnDestoy() => Run.Singles.Clear(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        Run.Singles.Set(this);
    }

    protected override void OnEnabled()
    {
        AbandonDrag();
        for (int slot = 0; slot < selectedItemArray.Length; slot++)
        {
            selectedItemArray[slot]?.Owner.Position = selectedFrameArray[slot].Position;
        }
    }

    private InventoryPickupItem TakeItem(int index) =>
        ScrollCellItem.Take<InventoryPickupItem>(itemPrefabPath, PoolSize, Owner, index);

    private void Seat(InventoryPickupItem item, int slot)
    {
        selectedItemArray[slot] = item;
        selectedItemIDSet.Add(item.Index);
        item.IndexAtTargetGroup = slot;
        item.ItemStatus = InventoryItemStatus.IN_TARGET_GROUP;
        item.Owner.Position = selectedFrameArray[slot].Position;
        item.Owner.LocalScale = Vector2.One;
    }

    /// <summary>Empties a slot, and answers what was in it.</summary>
    private InventoryPickupItem? Unseat(int slot)
    {
        if (selectedItemArray[slot] is not { } item)
        {
            return null;
        }

        selectedItemArray[slot] = null;
        selectedItemIDSet.Remove(item.Index);
        item.IndexAtTargetGroup = InventoryPickupItem.NoSlot;
        return item;
    }

    /// <summary>Frees a slot by pushing its item along to the next gap on the right, or else on the left.</summary>
    private void MakeRoom(int slot)
    {
        int gap = Array.IndexOf(selectedItemArray, null, slot);
        if (gap < 0)
        {
            gap = Array.LastIndexOf(selectedItemArray, null, slot);
        }

        for (int step = Math.Sign(slot - gap); gap != slot; gap += step)
        {
            if (Unseat(gap + step) is { } pushed)
            {
                Seat(pushed, gap);
            }
        }
    }
}
