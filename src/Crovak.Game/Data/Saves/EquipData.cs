using LocalProto;

/// <summary>One helmet, cloth or pair of shoes. Its id and whether the player owns it are saved.</summary>
public sealed class EquipData : OwnableRecord<EquipDataLocalPB>
{
    /// <summary>Item 0 names the icon and a helmet's or cloth's skin; items 1 and 2 name the shoes' skins.</summary>
    public string[] iconName = [];

    public string name = "";
    public string description = "";
    public EquipPartType position;
    public EquipPropertyType propertyType1;
    public float property1;
    public EquipPropertyType propertyType2;
    public float property2;

    public EquipData() { }

    public EquipData(string line)
    {
        var cells = new TableCells(line);
        Id = cells.Text();
        iconName = cells.Texts();
        name = cells.Text();
        description = cells.Text();
        Own = cells.Flag();
        position = cells.Member<EquipPartType>();
        propertyType1 = cells.Member<EquipPropertyType>();
        property1 = cells.Float();
        propertyType2 = cells.Member<EquipPropertyType>();
        property2 = cells.Float();
        ReadPrices(cells);
        ObjectType = cells.Member<NorvGameObjectType>();
        OpenSaveFile();
    }

    protected override EquipDataLocalPB ToMessage() => new() { Id = Id, Own = Own };

    protected override void Restore(EquipDataLocalPB saved)
    {
        KeepOwnId(saved.Id);
        Own = saved.Own;
    }
}
