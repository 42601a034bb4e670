/// <summary>The space in which an effect's offset is given.</summary>
public enum OffsetType
{
    World,
    Local,
}
