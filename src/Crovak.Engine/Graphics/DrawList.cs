using System.Runtime.InteropServices;

namespace Crovak.Engine.Graphics;

/// <summary>One picture as a list of items from back to front. The host has it filled again and again.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public Color Background { get; private set; }

    internal Viewport Viewport { get; private set; }

    internal Matrix3x2 WorldToScreen { get; private set; }

    /// <summary>Adds a piece of a sprite, or a plain colour without one, at corners in the world.</summary>
    internal void Add(Sprite? sprite, in Quad worldCorners, in Quad source, in Paint paint) =>
        AddIfSeen(new DrawItem(worldCorners.Transform(WorldToScreen), source, sprite, null, paint));

    /// <summary>Adds a text whose box has these corners in the world.</summary>
    internal void Add(TextBlock text, in Quad worldCorners, in Paint paint) =>
        AddIfSeen(new DrawItem(worldCorners.Transform(WorldToScreen), Quad.Unit, null, text, paint));

    internal void Begin(Viewport viewport, Color background)
    {
        _items.Clear();
        (Viewport, WorldToScreen, Background) = (viewport, viewport.WorldToScreen, background);
    }

    private void AddIfSeen(in DrawItem item)
    {
        var visible = item.Paint.Clip ?? Rect.Between(Vector2.Zero, Viewport.ScreenSize);
        if (item.Paint.Color.A > 0 && item.Corners.Bounds.Overlaps(visible))
        {
            _items.Add(item);
        }
    }
}
