using System.Runtime.InteropServices;

namespace Crovak.Engine.Graphics;

/// <summary>The one order of all that is seen: by sorting layer, then order, then hierarchy.</summary>
public sealed class DrawOrder
{
    private readonly List<Key> _keys = [];
    private readonly List<Drawable> _drawables = [];

    /// <summary>Counts groups as well as pictures, so that a group never shares a place with one inside it.</summary>
    private int _nextPlace;

    /// <summary>The running drawables from back to front, valid until the next call.</summary>
    public ReadOnlySpan<Drawable> Sort(SceneGraph scene)
    {
        _keys.Clear();
        _drawables.Clear();
        _nextPlace = 0;
        foreach (var root in scene.Roots)
        {
            Collect(root, null);
        }

        var drawables = CollectionsMarshal.AsSpan(_drawables);
        CollectionsMarshal.AsSpan(_keys).Sort(drawables);
        return drawables;
    }

    private void Collect(SceneObject node, Key? group)
    {
        if (!node.IsActive || node.IsParked)
        {
            return;
        }

        var components = node.ComponentSpan;
        foreach (var component in components)
        {
            if (component is SortGroup { IsRunning: true } own)
            {
                group = new Key(own.SortingLayer.Rank, own.Order, _nextPlace++, 0, 0);
                break;
            }
        }

        foreach (var component in components)
        {
            if (component is Drawable { IsRunning: true } drawable)
            {
                int place = _nextPlace++;
                _keys.Add(group is { } shared
                    ? shared with { OrderInGroup = drawable.Order, Place = place }
                    : new Key(drawable.SortingLayer.Rank, drawable.Order, place, 0, place));
                _drawables.Add(drawable);
            }
        }

        foreach (var child in node.ChildSpan)
        {
            Collect(child, group);
        }
    }

    private readonly record struct Key(int Layer, int Order, int GroupPlace, int OrderInGroup, int Place)
        : IComparable<Key>
    {
        // Spelt out, since comparing tuples took a third of a crowded picture's time.
        public int CompareTo(Key other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : GroupPlace != other.GroupPlace ? GroupPlace.CompareTo(other.GroupPlace)
            : OrderInGroup != other.OrderInGroup ? OrderInGroup.CompareTo(other.OrderInGroup)
            : Place.CompareTo(other.Place);
    }
}
