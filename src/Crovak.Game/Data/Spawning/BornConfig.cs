namespace NorvGame.FrayKit;

/// <summary>Where a character is to appear, when its lane is not to decide that.</summary>
public sealed class BornConfig(Vector2 position)
{
    public Vector2 BornPosition = position;

    public BornConfig() : this(Vector2.Zero) { }
}
