namespace NorvGame;

/// <summary>An endless row of props that drifts by itself, such as clouds.</summary>
public sealed class MovingObject
{
    private const float MinGapFactor = 0.5f;
    private const float MaxGapFactor = 1.5f;

    /// <summary>What the items are drawn from. Drawing an empty slot leaves a gap.</summary>
    public Template?[] templateArray = [];

    /// <summary>Whether each item's first child is mirrored.</summary>
    public bool flip;
    public float distance;
    public Direction moveDirection;
    public int count;
    public SceneObject? parent;

    /// <summary>Whether the gap varies each time that an item wraps.</summary>
    public bool randomShow;

    /// <summary>The speed, in units a second.</summary>
    public float moveVelocityFractor = 1;

    private readonly List<SceneObject> transformList = [];

    public IReadOnlyList<SceneObject> TransformList => transformList;

    private Vector2 moveVector3 => moveDirection switch
    {
        Direction.Up => Vector2.UnitY,
        Direction.Down => -Vector2.UnitY,
        Direction.Left => -Vector2.UnitX,
        Direction.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    /// <summary>Makes the items and lines them up about the parent's origin.</summary>
    public void Init()
    {
        transformList.Clear();
        for (int i = 0; i < count; i++)
        {
            if (Run.Current.CosmeticRandom.Pick(templateArray) is not { } template)
            {
                continue;
            }

            var item = Scenery.Spawn(template, parent);
            if (flip && item.Children is [var first, ..])
            {
                first.LocalScale = new(-1, 1);
            }

            if (moveDirection != Direction.None)
            {
                item.LocalPosition = Vector2.Abs(moveVector3) * Scenery.PlaceInRow(i, count, distance);
            }

            transformList.Add(item);
        }
    }

    /// <summary>Moves the row on by one frame, and sends what has passed its end to the back.</summary>
    public void DoUpdate()
    {
        var run = Run.Current;
        var heading = moveVector3;
        foreach (var item in transformList)
        {
            item.Position += heading.Rotated(item.Angle) * run.Time.Delta * moveVelocityFractor;
        }

        // The list runs towards the right or the top, so the back of the row is a neighbour in the ring.
        int ahead = Math.Sign(heading.X + heading.Y);
        var axis = Vector2.Abs(heading);
        float end = Scenery.PlaceInRow(ahead > 0 ? count - 1 : 0, count, distance);
        for (int i = 0; i < transformList.Count; i++)
        {
            if ((Vector2.Dot(transformList[i].LocalPosition, axis) - end) * ahead > 0)
            {
                var back = transformList[(i + ahead + transformList.Count) % transformList.Count];
                float gap = distance * (randomShow ? run.CosmeticRandom.Between(MinGapFactor, MaxGapFactor) : 1);
                transformList[i].LocalPosition = (back.LocalPosition * axis) - (heading * gap);
                transformList[i].SetActive(true);
            }
        }
    }
}
