namespace NorvGame;

/// <summary>An endless layer: a ring of pieces, of which the one left behind moves to the far end.</summary>
public sealed class LoopBackgroundLayerObject
{
    /// <summary>The parent of the pieces, which stand from left to right.</summary>
    public SceneObject? rootLayerTransform;

    private SceneObject[] transformArray = [];
    private float[] transformWidthArray = [];
    private float maxOffset;

    /// <summary>Takes the pieces and their spacing as they stand now.</summary>
    public void Init(float screenWidth, float offset)
    {
        if (rootLayerTransform?.Children is not { Count: > 1 } pieces)
        {
            Debugx.LogError("Object count in layer must bigger than 1");
            return;
        }

        maxOffset = (screenWidth / 2) + offset;
        transformArray = [.. pieces];
        transformWidthArray = new float[pieces.Count];
        for (int i = 0; i < pieces.Count; i++)
        {
            var neighbour = pieces[i + 1 < pieces.Count ? i + 1 : i - 1];
            transformWidthArray[i] = Vector2.Distance(pieces[i].Position, neighbour.Position);
        }
    }

    /// <summary>Wraps the pieces that a camera at <paramref name="x"/>, going left or right, has left behind.</summary>
    public void DoUpdate(float x, Direction moveDirection)
    {
        int ahead = moveDirection switch { Direction.Right => 1, Direction.Left => -1, _ => 0 };
        for (int i = 0; ahead != 0 && i < transformArray.Length; i++)
        {
            var place = transformArray[i].Position;
            if ((x - place.X) * ahead > maxOffset)
            {
                var farEnd = transformArray[(i - ahead + transformArray.Length) % transformArray.Length];
                transformArray[i].Position = place with { X = farEnd.Position.X + (ahead * transformWidthArray[i]) };
            }
        }
    }
}
