namespace NorvGame;

/// <summary>A row of equal ground cells.</summary>
public sealed class TiledGroundObject
{
    public SceneObject? parent;
    public string groundCellPath = "";
    public int count;
    public float cellWidth;

    /// <summary>Lays the cells out about the parent's origin.</summary>
    public void Init()
    {
        for (int i = 0; i < count; i++)
        {
            var cell = Scenery.Spawn(Run.Current.Content.Load<Template>(groundCellPath), parent);
            cell.LocalPosition = new(Scenery.PlaceInRow(i, count, cellWidth), 0);
            cell.LocalScale = Vector2.One;
        }
    }
}
