namespace Crovak.Engine.Ui;

/// <summary>Shows a sprite, or without one a plain colour, in its object's rectangle.</summary>
public sealed class UiImage : UiGraphic
{
    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public ImageFit Fit { get; set; }

    /// <summary>
    /// How much is shown from the left, 0 to 1. A nine-slice sprite gets shorter and keeps its ends; others are cut.
    /// </summary>
    [Authored] public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    private protected override Vector2 NaturalSize => Sprite?.Size ?? Vector2.Zero;

    /// <summary>The filled part, in fractions of the whole.</summary>
    private Rect Filled => new(0, 0, Fill, 1);

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void UseSpriteSize() => Rect.Size = Sprite?.Size ?? Rect.Size;

    protected internal override void Draw(DrawList list)
    {
        var box = Rect.Bounds;
        if (Fill == 0 || box.Width <= 0 || box.Height <= 0)
        {
            return;
        }

        var look = Look();
        var source = new Rect(0, 0, 1, 1);
        if (Sprite is not null && Fit != ImageFit.Stretch)
        {
            var ratio = box.Size / Sprite.Size;
            if (Fit == ImageFit.Contain)
            {
                box = Part(box, Middle(new Vector2(Math.Min(ratio.X, ratio.Y)) / ratio));
            }
            else
            {
                source = Middle(ratio / Math.Max(ratio.X, ratio.Y));
            }
        }
        else if (Sprite is not null && Sprite.Slice != Vector4.Zero)
        {
            DrawSliced(list, Sprite, box, look);
            return;
        }

        var corners = new Quad(Part(box, Filled)).Transform(look.ToWorld);
        list.Add(Sprite, corners, new Quad(Part(source, Filled)), look.Paint);
    }

    private static Rect Part(Rect whole, Rect fractions) =>
        Engine.Rect.Between(whole.Min + (whole.Size * fractions.Min), whole.Min + (whole.Size * fractions.Max));

    private static Rect Middle(Vector2 fraction) =>
        new((1 - fraction.X) / 2, (1 - fraction.Y) / 2, fraction.X, fraction.Y);

    /// <summary>One of the nine cells that four cuts on each axis make.</summary>
    private static Quad Cell(ReadOnlySpan<Vector2> cuts, int column, int row) => new(
        new Vector2(cuts[column].X, cuts[row].Y),
        new Vector2(cuts[column + 1].X, cuts[row].Y),
        new Vector2(cuts[column + 1].X, cuts[row + 1].Y),
        new Vector2(cuts[column].X, cuts[row + 1].Y));

    private void DrawSliced(DrawList list, Sprite sprite, Rect whole, in UiLook look)
    {
        var low = new Vector2(sprite.Slice.X, sprite.Slice.W);
        var high = new Vector2(sprite.Slice.Z, sprite.Slice.Y);
        var borders = Vector2.Max(low + high, Vector2.One);

        // Borders too big for the rectangle shrink evenly, which keeps corners round. Only a short fill squashes them.
        var room = Vector2.Min(whole.Size / borders, Vector2.One);
        var box = Part(whole, Filled);
        var scale = Vector2.Min(new Vector2(Math.Min(room.X, room.Y)), box.Size / borders);

        ReadOnlySpan<Vector2> cuts = [box.Min, box.Min + (low * scale), box.Max - (high * scale), box.Max];
        ReadOnlySpan<Vector2> source =
            [Vector2.Zero, low / sprite.Size, Vector2.One - (high / sprite.Size), Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (cuts[column + 1].X > cuts[column].X && cuts[row + 1].Y > cuts[row].Y)
                {
                    var corners = Cell(cuts, column, row).Transform(look.ToWorld);
                    list.Add(sprite, corners, Cell(source, column, row), look.Paint);
                }
            }
        }
    }
}
