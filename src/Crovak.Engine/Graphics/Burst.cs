namespace Crovak.Engine.Graphics;

/// <summary>A number of particles that appear at once, written <c>[time, count]</c>.</summary>
public readonly record struct Burst(float Time, int Count) : IDataValue<Burst>
{
    public static Burst Read(DataNode node, ContentLibrary content) =>
        node.Items is [var time, var count]
            ? new Burst(time.AsFloat(), count.AsInt())
            : throw node.Error("expected [time, count]");
}
