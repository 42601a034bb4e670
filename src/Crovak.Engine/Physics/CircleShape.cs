namespace Crovak.Engine.Physics;

/// <summary>A round shape. Under an uneven scale it stays round and takes the larger one.</summary>
public sealed class CircleShape : Shape
{
    /// <summary>The radius in the object's own space.</summary>
    [Authored] public float Radius { get; set; } = 0.5f;

    private protected override Vector2 Measures => new(Radius);

    private protected override Figure Place(Vector2 centre, Vector2 axis, Vector2 scale) =>
        Figure.Circle(centre, Radius * MathF.Max(scale.X, scale.Y));
}
