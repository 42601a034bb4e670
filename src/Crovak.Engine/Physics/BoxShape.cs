namespace Crovak.Engine.Physics;

/// <summary>A rectangular shape.</summary>
public sealed class BoxShape : Shape
{
    /// <summary>Width and height in the object's own space.</summary>
    [Authored] public Vector2 Size { get; set; } = Vector2.One;

    private protected override Vector2 Measures => Size;

    private protected override Figure Place(Vector2 centre, Vector2 axis, Vector2 scale) =>
        Figure.Box(centre, axis, Size * scale);
}
