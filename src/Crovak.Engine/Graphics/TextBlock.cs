namespace Crovak.Engine.Graphics;

/// <summary>A text for the host to lay out in a box. Equal blocks look the same, and share a picture.</summary>
/// <param name="Text">May hold line breaks.</param>
/// <param name="Font">The first choice of font.</param>
/// <param name="Size">The height of an em, in the units of <paramref name="Box"/>.</param>
/// <param name="Box">The room that the text has.</param>
public sealed record TextBlock(string Text, FontFace Font, float Size, Vector2 Box)
{
    /// <summary>Where the text stands in its box: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>The letters' colour. The draw item's colour tints letters and outline together.</summary>
    public Color Fill { get; init; } = Color.White;

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public bool Wrap { get; init; }
}
