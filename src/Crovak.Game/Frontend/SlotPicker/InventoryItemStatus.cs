namespace NorvGame;

/// <summary>Where an item of the slot picker is.</summary>
public enum InventoryItemStatus
{
    /// <summary>A cell of the list that can be picked.</summary>
    IN_INVENTORY,

    /// <summary>The dragged copy of a cell.</summary>
    OUT_INVENTORY,

    /// <summary>In a slot.</summary>
    IN_TARGET_GROUP,

    /// <summary>Dragged out of a slot.</summary>
    OUT_TARGET_GROUP,

    /// <summary>A cell of the list whose item is in a slot, or being dragged.</summary>
    DISABLE,
}
