namespace Crovak.Engine.Graphics;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteView : Drawable
{
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>How many pixels of art make one unit of the object's own space.</summary>
    [Authored] public float PixelsPerUnit { get; set; } = Sprite.PixelsPerUnit;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not null)
        {
            var toWorld = Matrix3x2.CreateScale(1 / PixelsPerUnit) * Owner.WorldMatrix;
            list.Add(Sprite, new Quad(Sprite.Bounds).Transform(toWorld), Quad.Unit, Paint);
        }
    }
}
