/// <summary>What a piece of equipment improves. A table gives -1 for nothing.</summary>
public enum EquipPropertyType
{
    HP,
    Defence,
    Critical,
}
