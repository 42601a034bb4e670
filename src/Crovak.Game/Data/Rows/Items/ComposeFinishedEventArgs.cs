/// <summary>Says what kind of item has been composed.</summary>
public sealed class ComposeFinishedEventArgs(ItemType itemType) : EventArgs
{
    public ItemType itemType = itemType;
}
