namespace Crovak.Engine.Ui;

/// <summary>Picks a number by a press or a drag along the width of its rectangle.</summary>
public sealed class UiSlider : UiComponent, IPointerDownListener, IDragListener
{
    private float _value;

    [Authored] public float Min { get; set; }

    [Authored] public float Max { get; set; } = 1;

    /// <summary>The value at the start.</summary>
    [Authored] public float Initial { get => _value; set => _value = value; }

    /// <summary>The image that is filled as far as the value.</summary>
    [Authored] public UiImage? Bar { get; set; }

    /// <summary>The knob, which is anchored at the value.</summary>
    [Authored] public UiRect? Handle { get; set; }

    /// <summary>What the template has a change do, before <see cref="Changed"/>.</summary>
    [Authored] public Action? Calls { get; set; }

    /// <summary>Called with each new value.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float clamped = Maths.Clamp(value, Min, Max);
            if (clamped != _value)
            {
                _value = clamped;
                Calls?.Invoke();
                Changed?.Invoke(clamped);
            }
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) =>
        Value = Maths.Lerp(Min, Max, (Rect.ScreenToLocal(pointer.Position).X - Rect.Bounds.X) / Rect.Size.X);

    protected override void OnEnabled() => OnLayout();

    protected override void OnLayout()
    {
        float fraction = Max > Min ? Maths.Clamp01((_value - Min) / (Max - Min)) : 0;
        Bar?.Fill = fraction;
        Handle?.Anchor = new UiAnchor(fraction, 0.5f);
    }
}
