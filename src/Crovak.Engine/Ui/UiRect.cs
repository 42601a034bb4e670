namespace Crovak.Engine.Ui;

/// <summary>Gives its object a rectangle that is anchored in the parent's.</summary>
/// <remarks>
/// The object's local position stays the truth, so tweens may move it: when the anchor moves, the object is shifted by
/// as much. A template's "position" therefore counts from the anchor.
/// </remarks>
public sealed class UiRect : Component
{
    /// <summary>The anchor point that the local position includes. Authored, so that a copy knows it too.</summary>
    [Authored] private Vector2 _origin;

    private Vector2 _size;
    private bool _created;

    /// <summary>Where it hangs in the parent. On an axis where the anchor is a stretch, so is the rectangle.</summary>
    [Authored] public UiAnchor Anchor { get; set => Change(ref field, value); } = UiAnchor.Center;

    /// <summary>The point of the rectangle at which the object is, in fractions from the bottom left.</summary>
    [Authored] public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>What a stretched axis leaves free of its anchor's stretch.</summary>
    [Authored] public UiMargin Margin { get; set => Change(ref field, value); }

    /// <summary>Width and height. Setting it has no effect on a stretched axis.</summary>
    [Authored] public Vector2 Size { get => _size; set => Change(ref _size, value); }

    /// <summary>The object's local position counted from its anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition - _origin;
        set => Owner.LocalPosition = _origin + value;
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds => new(-Pivot.X * _size.X, -Pivot.Y * _size.Y, _size.X, _size.Y);

    /// <summary>The upright rectangle of screen pixels that it covers.</summary>
    public Rect ScreenBounds => new Quad(Bounds).Transform(Owner.WorldMatrix * Run.Viewport.WorldToScreen).Bounds;

    /// <summary>Whether neither a size nor a stretch has been given.</summary>
    internal bool IsUnsized => _size == Vector2.Zero && Anchor.Min == Anchor.Max;

    /// <summary>A screen point in the object's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => Owner.ToLocal(Run.Viewport.ToWorld(screenPoint));

    /// <summary>Whether a screen point lies in the rectangle, whatever covers or clips it.</summary>
    public bool Contains(Vector2 screenPoint) =>
        Owner.TryInvert(out var toLocal)
        && Bounds.Contains(Vector2.Transform(Run.Viewport.ToWorld(screenPoint), toLocal));

    protected override void OnCreated()
    {
        _created = true;
        Refit();
    }

    protected override void OnParentChanged() => Refit();

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (!current.Equals(value))
        {
            current = value;
            Refit();
        }
    }

    private void Refit()
    {
        if (!_created)
        {
            return;
        }

        var area = Owner.Parent?.Find<UiRect>()?.Bounds ?? default;
        var stretched = new Vector2(Anchor.Min.X == Anchor.Max.X ? 0 : 1, Anchor.Min.Y == Anchor.Max.Y ? 0 : 1);
        var min = area.Min + (area.Size * Anchor.Min) + (new Vector2(Margin.Left, Margin.Bottom) * stretched);
        var max = area.Min + (area.Size * Anchor.Max) - (new Vector2(Margin.Right, Margin.Top) * stretched);
        _size = (_size * (Vector2.One - stretched)) + Vector2.Max(max - min, Vector2.Zero);

        var origin = min + ((max - min) * Pivot);
        Owner.LocalPosition += origin - _origin;
        _origin = origin;

        for (int i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].Find<UiRect>()?.Refit();
        }
    }
}
