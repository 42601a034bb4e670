/*
 * Loads an item's count from a table line, then lets the save file override it. The constructor
 * fills the properties and opens the save file last, once the table's values are in place.
 * ToMessage and Restore carry the same four values out and back, so a new saved property belongs
 * in both. Mend puts the table's value back where a restored one is invalid.
 */
using LocalProto;

/// <summary>How many of an item the player holds. All of it is saved.</summary>
public sealed class ItemRecordData : SavedRecord<ItemRecordDataLocalPB>
{
    public ItemRecordData() { }

    public ItemRecordData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        Type = cells.Member<ItemType>();
        ItemID = cells.Text();
        Quantity = cells.Int();
        OpenSaveFile();
    }

    public ItemType Type { get; set => Store(ref field, value); }

    public string ItemID { get; set => Store(ref field, value); } = "";

    public int Quantity { get; set => Store(ref field, value); }

    protected override ItemRecordDataLocalPB ToMessage() =>
        new() { Id = Id, Type = (int)Type, ItemID = ItemID, Quantity = Quantity };

    protected override void Restore(ItemRecordDataLocalPB saved)
    {
        KeepOwnId(saved.Id);
        (Type, ItemID, Quantity) = ((ItemType)saved.Type, saved.ItemID, saved.Quantity);
    }

    protected override void Mend(GameData tables, ItemRecordDataLocalPB table)
    {
        if ((int)Type != table.Type && !Enum.IsDefined(Type))
        {
            Replace(nameof(Type), (int)Type);
            Type = (ItemType)table.Type;
        }

        if (ItemID != table.ItemID && !tables.itemDataDictionary.ContainsKey(ItemID))
        {
            Replace(nameof(ItemID), ItemID);
            ItemID = table.ItemID;
        }

        // A negative count stays if the table gives the same one; with 5 in the table, a restored
        // -3 becomes 5.
        if (Quantity < 0 && Quantity != table.Quantity)
        {
            Replace(nameof(Quantity), Quantity);
            Quantity = table.Quantity;
        }
    }
}
