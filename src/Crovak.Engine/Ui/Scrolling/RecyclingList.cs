namespace Crovak.Engine.Ui;

/// <summary>
/// A scroll view that shows any number of items, from the top left, with only the cells that are in view.
/// </summary>
public sealed class RecyclingList : ScrollView
{
    private const int Unused = -1;

    private readonly List<SceneObject> _cells = [];
    private readonly List<int> _indices = [];

    [Authored] public Template? Cell { get; set; }

    [Authored] public Vector2 CellSize { get; set; } = new(100);

    [Authored] public Vector2 Spacing { get; set; }

    /// <summary>How many cells stand side by side across the direction of scrolling.</summary>
    [Authored] public int Lanes { get; set; } = 1;

    /// <summary>Called with the index and the cell whenever a cell is shown for an item.</summary>
    public Action<int, SceneObject>? CellShown { get; set; }

    /// <summary>The number of items. Setting it shows those in view anew.</summary>
    public int Count
    {
        get;
        set
        {
            field = Math.Max(value, 0);
            int lines = (field + Lanes - 1) / Lanes;
            var cells = Horizontal ? new Vector2(lines, Lanes) : new Vector2(Lanes, lines);
            Content?.Size = Vector2.Max((cells * Pitch) - Spacing, Vector2.Zero);
            RefreshAll();
            Recycle();
        }
    }

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>The cell that shows an item; none while the item is out of view.</summary>
    public SceneObject? FindCell(int index) =>
        index >= 0 && _indices.IndexOf(index) is >= 0 and var slot ? _cells[slot] : null;

    /// <summary>Shows an item's cell anew, if it has one.</summary>
    internal void Refresh(int index)
    {
        if (index >= Count || FindCell(index) is not { } cell || Content is not { Bounds: var bounds })
        {
            return;
        }

        var (line, lane) = Math.DivRem(index, Lanes);
        var offset = ((Horizontal ? new Vector2(line, lane) : new Vector2(lane, line)) * Pitch) + (CellSize / 2);
        cell.LocalPosition = new Vector2(bounds.X + offset.X, bounds.Max.Y - offset.Y);
        cell.SetActive(true);
        cell.Find<IListCell>()?.ScrollCellIndex(index);
        CellShown?.Invoke(index, cell);
    }

    public void RefreshAll()
    {
        for (int slot = 0; slot < _indices.Count; slot++)
        {
            Refresh(_indices[slot]);
        }
    }

    /// <summary>Removes all items, and returns to the start.</summary>
    public void Clear()
    {
        Count = 0;
        Halt();
        Content?.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnLateStep()
    {
        base.OnLateStep();
        Recycle();
    }

    private void Recycle()
    {
        if (Content is not { } content || Cell is not { } template)
        {
            return;
        }

        var (seen, whole) = (InView(content), content.Bounds);
        var (near, far) = Horizontal
            ? ((seen.X - whole.X) / Pitch.X, (seen.Max.X - whole.X) / Pitch.X)
            : ((whole.Max.Y - seen.Max.Y) / Pitch.Y, (whole.Max.Y - seen.Y) / Pitch.Y);
        int first = Math.Max((int)MathF.Floor(near) * Lanes, 0);
        int end = Math.Min((int)MathF.Ceiling(far) * Lanes, Count);

        for (int slot = 0; slot < _cells.Count; slot++)
        {
            if (_indices[slot] < first || _indices[slot] >= end)
            {
                _indices[slot] = Unused;
                _cells[slot].SetActive(false);
            }
        }

        for (int index = first; index < end; index++)
        {
            if (_indices.Contains(index))
            {
                continue;
            }

            if (!_indices.Contains(Unused))
            {
                _cells.Add(Run.Scenes.Spawn(template, content.Owner));
                _indices.Add(Unused);
            }

            _indices[_indices.IndexOf(Unused)] = index;
            Refresh(index);
        }
    }
}
