namespace Crovak.Engine.Ui;

/// <summary>Room left free on four sides; written as one number or as <c>[left, top, right, bottom]</c>.</summary>
public readonly record struct UiMargin(float Left, float Top, float Right, float Bottom) : IDataValue<UiMargin>
{
    public UiMargin(float all)
        : this(all, all, all, all)
    {
    }

    public static UiMargin Read(DataNode node, ContentLibrary content)
    {
        if (node.Value is double)
        {
            return new UiMargin(node.AsFloat());
        }

        float[] sides = node.AsFloats(4);
        return new UiMargin(sides[0], sides[1], sides[2], sides[3]);
    }
}
