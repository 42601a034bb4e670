namespace Crovak.Engine.Graphics;

/// <summary>A number to be drawn by chance, written <c>[from, to]</c>, or as one number for no chance at all.</summary>
public readonly record struct Interval(float From, float To) : IDataValue<Interval>
{
    public Interval(float only)
        : this(only, only)
    {
    }

    public static Interval Read(DataNode node, ContentLibrary content)
    {
        var bounds = node.AsVector2();
        return new Interval(bounds.X, bounds.Y);
    }

    public float Draw(RandomSource random) => random.Between(From, To);
}
