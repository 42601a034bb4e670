namespace NorvGame;

/// <summary>An endless layer: a ring of pieces, of which the one left behind moves to the far end.</summary>
public sealed class LoopBackgroundLayerObject
{
    /// <summary>The parent of the pieces, which stand from left to right.</summary>
    public SceneObject? rootLayerTransform;

    private SceneObject[] _pieces = [];
    private float[] _widths = [];
    private float _maxOffset;

    /// <summary>Takes the pieces and their spacing as they stand now.</summary>
    public void Init(float screenWidth, float offset)
    {
        if (rootLayerTransform?.Children is not { Count: > 1 } pieces)
        {
            Debugx.LogError("Object count in layer must bigger than 1");
            return;
        }

        _maxOffset = (screenWidth / 2) + offset;
        _pieces = [.. pieces];
        _widths = new float[pieces.Count];
        for (int i = 0; i < pieces.Count; i++)
        {
            var neighbour = pieces[i + 1 < pieces.Count ? i + 1 : i - 1];
            _widths[i] = Vector2.Distance(pieces[i].Position, neighbour.Position);
        }
    }

    /// <summary>Wraps the pieces that a camera at <paramref name="x"/>, going left or right, has left behind.</summary>
    public void DoUpdate(float x, Direction moveDirection)
    {
        int ahead = moveDirection switch { Direction.Right => 1, Direction.Left => -1, _ => 0 };
        for (int i = 0; ahead != 0 && i < _pieces.Length; i++)
        {
            var place = _pieces[i].Position;
            if ((x - place.X) * ahead > _maxOffset)
            {
                var farEnd = _pieces[(i - ahead + _pieces.Length) % _pieces.Length];
                _pieces[i].Position = place with { X = farEnd.Position.X + (ahead * _widths[i]) };
            }
        }
    }
}
