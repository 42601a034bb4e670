namespace NorvGame.FrayKit;

/// <summary>A polled button on a UI image. Its <see cref="ButtonState.UP"/> lasts until the next press.</summary>
public class TouchButtonUI : UiComponent, ITouchButton, IPointerDownListener, IPointerUpListener
{
    /// <summary>The image whose rectangle is the button; its own rectangle unless set.</summary>
    public UiImage? bgImage;

    public virtual ButtonState ButtonState { get; protected set; }

    public virtual void UpdateFingerState(PointerEvent pointer) =>
        ButtonState = (bgImage?.Rect ?? Rect).Contains(pointer.Position) ? ButtonState.DOWN : ButtonState.NONE;

    public virtual void OnPointerDown(PointerEvent pointer) => UpdateFingerState(pointer);

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        ButtonState = ButtonState.UP;
        Released();
    }

    /// <summary>Runs when the pointer has let go of it.</summary>
    protected virtual void Released() { }

    protected override void OnStep()
    {
        if (ButtonState == ButtonState.DOWN)
        {
            ButtonState = ButtonState.HELD;
        }
    }
}
