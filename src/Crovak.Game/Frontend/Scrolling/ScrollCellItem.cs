namespace NorvGame;

/// <summary>A cell that shows one item of a list, and is used again for others.</summary>
public class ScrollCellItem : PoolObject, IListCell
{
    /// <summary>The item that it shows.</summary>
    public virtual int Index { get; set; }

    /// <summary>The cell is about to be shown for an item.</summary>
    public virtual void InitSinceShow(int index) => Index = index;

    public void ScrollCellIndex(int index) => InitSinceShow(index);

    /// <summary>Takes a cell from a template's pool, which is made at <paramref name="poolSize"/> if need be.</summary>
    internal static T Take<T>(string templatePath, int poolSize, SceneObject parent, int index) where T : ScrollCellItem
    {
        var taken = ResourceManager.Instance.GetObjectFromPool(templatePath, autoCreate: poolSize)
            ?? throw new InvalidOperationException($"There is no cell \"{templatePath}\".");
        taken.SetParent(parent, keepWorldPlace: false);
        var cell = taken.Get<T>();
        cell.InitSinceShow(index);
        return cell;
    }

    internal void ReturnToPool() => ResourceManager.Instance.ReturnObjectToPool(Owner);
}
