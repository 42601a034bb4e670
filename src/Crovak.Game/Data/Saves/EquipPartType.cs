/// <summary>Where a piece of equipment is worn.</summary>
public enum EquipPartType
{
    Head,
    Body,
    Shoe,
}
