/*
 * Holds two corners as fractions of a rectangle; when they are equal the anchor is a point,
 * otherwise an edge, line or area. Read builds one from data, through Named for a string and from
 * two or four numbers otherwise.
 */
namespace Crovak.Engine.Ui;

/// <summary>A point or a region of a rectangle, in fractions from its bottom left.</summary>
/// <remarks>Written as a name such as "topLeft" or "fill", as <c>[x, y]</c>, or as <c>[x0, y0, x1, y1]</c>.</remarks>
public readonly record struct UiAnchor(Vector2 Min, Vector2 Max) : IDataValue<UiAnchor>
{
    public UiAnchor(float x, float y)
        : this(x, y, x, y)
    {
    }

    public UiAnchor(float x0, float y0, float x1, float y1)
        : this(new Vector2(x0, y0), new Vector2(x1, y1))
    {
    }

    internal static UiAnchor Center => new(0.5f, 0.5f);

    internal static UiAnchor Right => new(1, 0.5f);

    internal static UiAnchor TopLeft => new(0, 1);

    public static UiAnchor Fill => new(0, 0, 1, 1);

    public static UiAnchor Read(DataNode node, ContentLibrary content)
    {
        if (node.Value is string)
        {
            return node.AsName(Named);
        }

        float[] numbers = node.AsFloats(node.Items.Count == 2 ? 2 : 4);
        // Indexing from the end serves both lengths: [0.5, 1] uses its pair twice and gives a
        // point, while [0, 0, 1, 1] gives two separate corners.
        return new UiAnchor(numbers[0], numbers[1], numbers[^2], numbers[^1]);
    }

    /// <summary>
    /// Y grows upwards, so "top" has y 1. "fillX" spans the width at half height, while "topEdge"
    /// spans it at the top. Names are case-sensitive, and an unknown one throws.
    /// </summary>
    private static UiAnchor Named(string name) => name switch
    {
        "center" => Center,
        "left" => new(0, 0.5f),
        "right" => Right,
        "top" => new(0.5f, 1),
        "bottom" => new(0.5f, 0),
        "topLeft" => TopLeft,
        "topRight" => new(1, 1),
        "bottomLeft" => new(0, 0),
        "bottomRight" => new(1, 0),
        "fill" => Fill,
        "fillX" => new(0, 0.5f, 1, 0.5f),
        "fillY" => new(0.5f, 0, 0.5f, 1),
        "leftEdge" => new(0, 0, 0, 1),
        "rightEdge" => new(1, 0, 1, 1),
        "topEdge" => new(0, 1, 1, 1),
        "bottomEdge" => new(0, 0, 1, 0),
        _ => throw new ArgumentException($"unknown anchor \"{name}\""),
    };
}
