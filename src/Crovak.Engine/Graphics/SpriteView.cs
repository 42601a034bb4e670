namespace Crovak.Engine.Graphics;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteView : Drawable
{
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>How many pixels of art make one unit of the object's own space.</summary>
    [Authored] public float PixelsPerUnit { get; set; } = Sprite.PixelsPerUnit;

    /// <summary>How many times the sprite stands side by side, towards the right.</summary>
    [Authored] public int Repeat { get; set; } = 1;

    /// <summary>The upright rectangle of the world that it covers.</summary>
    public Rect WorldBounds
    {
        get
        {
            var bounds = Sprite?.Bounds ?? default;
            return new Quad(bounds with { Width = bounds.Width * Repeat }).Transform(ArtToWorld).Bounds;
        }
    }

    private Matrix3x2 ArtToWorld => Matrix3x2.CreateScale(1 / PixelsPerUnit) * Owner.WorldMatrix;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not { Bounds: var bounds })
        {
            return;
        }

        var toWorld = ArtToWorld;
        for (int i = 0; i < Repeat; i++)
        {
            var tile = new Quad(bounds with { X = bounds.X + (i * bounds.Width) });
            list.Add(Sprite, tile.Transform(toWorld), Quad.Unit, Paint);
        }
    }
}
