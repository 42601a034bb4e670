/*
 * Sorts the written stops once on reading, so that At can walk them in order and blend the two
 * around a place.
 */
namespace Crovak.Engine.Graphics;

/// <summary>A colour that changes from 0 to 1, written as a list of <c>[place, colour]</c>.</summary>
public sealed class Gradient : IDataValue<Gradient>
{
    private readonly (float Place, Color Color)[] _stops;

    private Gradient((float, Color)[] stops) => _stops = stops;

    public static Gradient Read(DataNode node, ContentLibrary content)
    {
        (float, Color) ReadStop(DataNode stop) => stop.Items is [var place, var color]
            ? (place.AsFloat(), Color.Read(color, content))
            : throw stop.Error("expected [place, colour]");

        // The sort is stable: stops at the same place keep their written order, which makes a hard
        // edge there. At relies on one stop at least.
        return node.Items.Count > 0
            ? new Gradient([.. node.Items.Select(ReadStop).OrderBy(stop => stop.Item1)])
            : throw node.Error("expected at least one colour");
    }

    internal Color At(float place)
    {
        var before = _stops[0];
        foreach (var stop in _stops)
        {
            if (place < stop.Place)
            {
                // Between stops at 0.2 and 0.6, place 0.3 blends by 0.25.
                return place <= before.Place
                    ? before.Color
                    : Color.Lerp(before.Color, stop.Color, (place - before.Place) / (stop.Place - before.Place));
            }

            before = stop;
        }

        return before.Color;
    }
}
