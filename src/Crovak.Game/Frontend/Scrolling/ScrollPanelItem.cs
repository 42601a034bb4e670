namespace NorvGame;

/// <summary>A cell of a <see cref="ScrollPanel"/>.</summary>
public class ScrollPanelItem : ScrollCellItem;
