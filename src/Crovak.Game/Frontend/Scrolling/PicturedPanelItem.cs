namespace Crovak.Frontend;

/// <summary>A cell of a reel or a grid that shows its item's picture.</summary>
public sealed class PicturedPanelItem : ScrollPanelItem
{
    public override void InitSinceShow(int index)
    {
        base.InitSinceShow(index);
        Owner.GetInChildren<ItemPicture>(includeInactive: true).Show(index);
    }
}
