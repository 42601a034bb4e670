namespace Crovak.Engine.Ui;

/// <summary>Picks a number from 0 to <see cref="Max"/> by a press or a drag along its width.</summary>
public sealed class UiSlider : UiComponent, IPointerDownListener, IDragListener
{
    private float _value;

    [Authored] public float Max { get; set; } = 1;

    /// <summary>The value at the start.</summary>
    [Authored] public float Initial { get => _value; set => _value = value; }

    /// <summary>The image that is filled as far as the value.</summary>
    [Authored] public UiImage? Bar { get; set; }

    /// <summary>The knob, which is anchored at the value.</summary>
    [Authored] public UiRect? Handle { get; set; }

    /// <summary>What the template has a change do.</summary>
    [Authored] public Action? Calls { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float clamped = Maths.Clamp(value, 0, Max);
            if (clamped != _value)
            {
                _value = clamped;
                Calls?.Invoke();
            }
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) =>
        Value = Maths.Lerp(0, Max, (Rect.ScreenToLocal(pointer.Position).X - Rect.Bounds.X) / Rect.Size.X);

    protected override void OnEnabled() => OnLayout();

    protected override void OnLayout()
    {
        float fraction = Max > 0 ? Maths.Clamp01(_value / Max) : 0;
        Bar?.Fill = fraction;
        Handle?.Anchor = new UiAnchor(fraction, 0.5f);
    }
}
