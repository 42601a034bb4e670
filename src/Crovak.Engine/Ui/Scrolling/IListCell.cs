namespace Crovak.Engine.Ui;

/// <summary>A component on a cell of a <see cref="RecyclingList"/>.</summary>
public interface IListCell
{
    /// <summary>The cell now shows the item of this index.</summary>
    void ScrollCellIndex(int index);
}
