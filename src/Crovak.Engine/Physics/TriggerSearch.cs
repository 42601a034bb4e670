using System.Runtime.InteropServices;

namespace Crovak.Engine.Physics;

/// <summary>
/// Finds the overlaps in which a trigger takes part. Triggers stay out of the solver, so that the many which merely
/// follow a clip cost next to nothing.
/// </summary>
internal sealed class TriggerSearch(LayerMatrix layers)
{
    private readonly List<Entry>[] _byLayer =
        [.. Enumerable.Range(0, LayerMatrix.LayerCount).Select(_ => new List<Entry>())];
    private readonly List<Entry> _moving = [];
    private int _occupied;

    /// <summary>Enters a shape for the next <see cref="Report"/>.</summary>
    public void Add(Shape shape, Body? body)
    {
        var entry = new Entry(shape, body, body is { Kind: not BodyKind.Static }, shape.IsTrigger);
        _byLayer[shape.Owner.Layer].Add(entry);
        _occupied |= 1 << shape.Owner.Layer;
        if (entry.Moves)
        {
            _moving.Add(entry);
        }
    }

    /// <summary>Notes the overlaps of which at least one side can move.</summary>
    public void Report(Contacts contacts)
    {
        foreach (var mover in _moving)
        {
            for (int rest = layers[mover.Shape.Owner.Layer] & _occupied; rest != 0; rest &= rest - 1)
            {
                Report(mover, _byLayer[BitOperations.TrailingZeroCount(rest)], contacts);
            }
        }
    }

    /// <summary>Takes out all the shapes that were entered.</summary>
    public void Forget()
    {
        for (; _occupied != 0; _occupied &= _occupied - 1)
        {
            _byLayer[BitOperations.TrailingZeroCount(_occupied)].Clear();
        }

        _moving.Clear();
    }

    private static void Report(in Entry mover, List<Entry> others, Contacts contacts)
    {
        foreach (ref readonly var other in CollectionsMarshal.AsSpan(others))
        {
            // Of two that both move, only the older one looks for the other.
            if ((mover.IsTrigger || other.IsTrigger) && other.Body != mover.Body
                && !(other.Moves && other.Shape.Ticket < mover.Shape.Ticket)
                && mover.Shape.Figure.Overlaps(other.Shape.Figure))
            {
                contacts.Add(mover.Shape, other.Shape);
            }
        }
    }

    private readonly record struct Entry(Shape Shape, Body? Body, bool Moves, bool IsTrigger);
}
