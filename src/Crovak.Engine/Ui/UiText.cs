namespace Crovak.Engine.Ui;

/// <summary>Shows a text in its object's rectangle, in the drawable's colour. It shrinks until it fits.</summary>
public sealed class UiText : UiGraphic
{
    /// <summary>The box of a text without a size, in ems.</summary>
    private static readonly Vector2 DefaultBox = new(10, 1.5f);

    private TextBlock? _block;

    [Authored] public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>The first choice of font; none for the project's default.</summary>
    [Authored] public FontFace? Font { get; set => Change(ref field, value); }

    /// <summary>The height of an em.</summary>
    [Authored] public float Size { get; set => Change(ref field, value); } = 32;

    /// <summary>Where the text stands in the rectangle.</summary>
    [Authored] public UiAnchor Align { get; set => Change(ref field, value); } = UiAnchor.Center;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    [Authored] public float Outline { get; set => Change(ref field, value); }

    [Authored] public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    [Authored] public bool Wrap { get; set => Change(ref field, value); }

    private protected override Vector2 NaturalSize => DefaultBox * Size;

    protected internal override void Draw(DrawList list)
    {
        if (string.IsNullOrEmpty(Text))
        {
            return;
        }

        if (_block is null || _block.Box != Rect.Size)
        {
            _block = new TextBlock(Text, Font ?? Run.Content.Load<FontFace>(Run.Config.DefaultFont), Size, Rect.Size)
            {
                Alignment = Align.Min,
                OutlineColor = OutlineColor,
                OutlineWidth = Outline,
                Wrap = Wrap,
            };
        }

        var look = Look();
        list.Add(_block, new Quad(Rect.Bounds).Transform(look.ToWorld), look.Paint);
    }

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            (current, _block) = (value, null);
        }
    }
}
