namespace NorvGame;

public static partial class ExtensionMethods
{
    /// <summary>The character that a shape belongs to: the nearest on or above its object.</summary>
    public static Character? GetCharacter(this Shape shape) => shape.Owner.FindInParents<Character>();

    /// <inheritdoc cref="GetCharacter(Shape)"/>
    public static Character? GetCharacter(this Hit hit) => hit.Shape?.GetCharacter();
}
