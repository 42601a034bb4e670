namespace Crovak.Engine.Ui;

/// <summary>
/// Makes the graphics on and under its object a button. Disabled, it looks as usual but takes no click.
/// </summary>
public sealed class UiButton : UiComponent, IPointerDownListener, IPointerUpListener, IPointerClickListener, IUiEffect
{
    private const float RiseSeconds = 0.1f;

    /// <summary>How much darker it gets for each part that it shrinks by.</summary>
    private const float ShadePerSink = 2;

    private static readonly Color OffTint = new(0.8f, 0.8f, 0.8f);

    private int _fingers;
    private float _depth;

    /// <summary>Called on a click. A copy of the button does not take it over.</summary>
    public Action? Clicked { get; set; }

    /// <summary>What the template has a click do, before <see cref="Clicked"/>.</summary>
    [Authored] public Action? Calls { get; set; }

    /// <summary>While false, the button is grey and takes no click.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>The part of its size that it loses while pressed; 0 for a button that shows nothing.</summary>
    [Authored] public float Sink { get; set; } = 0.07f;

    public void OnPointerDown(PointerEvent pointer)
    {
        _fingers++;
        _depth = Interactable ? 1 : 0;
    }

    public void OnPointerUp(PointerEvent pointer) => _fingers = Math.Max(_fingers - 1, 0);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Calls?.Invoke();
            Clicked?.Invoke();
        }
    }

    // The press is only drawn: the object's own placement stays free for tweens, and the target does not shrink.
    void IUiEffect.Apply(ref UiLook look)
    {
        if (!Interactable)
        {
            look.Paint = look.Paint with { Grey = true };
            look.Tint(OffTint);
        }
        else if (_depth > 0)
        {
            float sunk = Sink * _depth;
            float light = 1 - (sunk * ShadePerSink);
            look.ToWorld *= Matrix3x2.CreateScale(1 - sunk, Owner.ToWorld(Rect.Bounds.Center));
            look.Tint(new Color(light, light, light));
        }
    }

    protected override void OnStep()
    {
        if (_fingers == 0)
        {
            _depth = Maths.MoveTowards(_depth, 0, Run.Time.RealDelta / RiseSeconds);
        }
    }

    protected override void OnDisabled() => (_fingers, _depth) = (0, 0);
}
