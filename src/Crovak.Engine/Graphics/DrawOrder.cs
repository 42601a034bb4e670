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
        if (!node.IsActive)
        {
            return;
        }

        if (node.Find<SortGroup>() is { IsRunning: true } own)
        {
            group = new Key(own.SortingLayer.Rank, own.Order, _nextPlace++, 0, 0);
        }

        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { IsRunning: true } drawable)
            {
                int place = _nextPlace++;
                _keys.Add(group is { } shared
                    ? shared with { OrderInGroup = drawable.Order, Place = place }
                    : new Key(drawable.SortingLayer.Rank, drawable.Order, place, 0, place));
                _drawables.Add(drawable);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], group);
        }
    }

    private readonly record struct Key(int Layer, int Order, int GroupPlace, int OrderInGroup, int Place)
        : IComparable<Key>
    {
        public int CompareTo(Key other) => (Layer, Order, GroupPlace, OrderInGroup, Place)
            .CompareTo((other.Layer, other.Order, other.GroupPlace, other.OrderInGroup, other.Place));
    }
}
