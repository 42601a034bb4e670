namespace NorvGame;

/// <summary>Makes a grid of the <see cref="RecyclingList"/> beside it, as many cells across as fit.</summary>
public sealed class GridScroller : Component
{
    public Movement moveType;

    /// <summary>The way in which a grid scrolls.</summary>
    public enum Movement
    {
        Horizontal,
        Vertical,
    }

    /// <summary>Fills the grid from its start.</summary>
    /// <param name="onChange">Told the index and the cell whenever a cell is given an item, from the first on.</param>
    /// <param name="itemCount">The number of items.</param>
    public void Init(Action<int, SceneObject>? onChange, int itemCount)
    {
        var list = Owner.Get<RecyclingList>();
        var window = list.Content?.Owner.Parent?.Find<UiRect>() ?? list.Rect;
        var fitting = (window.Size + list.Spacing) / (list.CellSize + list.Spacing);

        list.Clear();
        (list.Horizontal, list.Vertical) = (moveType == Movement.Horizontal, moveType == Movement.Vertical);
        list.Lanes = Math.Max((int)(list.Horizontal ? fitting.Y : fitting.X), 1);
        list.CellShown = onChange;
        list.Count = itemCount;
    }
}
