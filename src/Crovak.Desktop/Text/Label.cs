namespace Crovak.Desktop.Text;

/// <summary>A text on the graphics card.</summary>
/// <param name="Bounds">What the texture covers, in the units of the text's box and from its bottom left.</param>
/// <param name="Scale">Pixels per unit of the box.</param>
internal sealed record Label(Texture2D Texture, Rect Bounds, float Scale)
{
    /// <summary>All of a texture, whose rows run from the top.</summary>
    public static Quad Source { get; } = new(new Rect(0, 1, 1, -1));

    /// <summary>The number of the picture that last showed it.</summary>
    public long LastShown { get; set; }
}
