namespace NorvGame.FrayKit;

/// <summary>A button in the world, the size of the shape on its object. It follows one finger at a time.</summary>
public class TouchButton : Component, ITouchButton
{
    /// <summary>Whether a finger that slides onto it is ignored.</summary>
    public bool touchMustStartInButton;

    /// <summary>The camera that touches are seen through; the scene's own unless set.</summary>
    public Camera? inputCamera;

    // The mouse has a negative id, so "none" cannot be a number.
    private long? fingerId;

    public virtual ButtonState ButtonState { get; protected set; }

    private Shape myCollider { get => field ??= Owner.Get<Shape>(); set; }

    public virtual void Init() => myCollider = Owner.Get<Shape>();

    public virtual void UpdateFingerState()
    {
        bool wasPressed = fingerId is not null;
        fingerId = FindFinger();
        if (fingerId is not null)
        {
            ButtonState = wasPressed ? ButtonState.HELD : ButtonState.DOWN;
            return;
        }

        ButtonState = wasPressed ? ButtonState.UP : ButtonState.NONE;
        if (wasPressed)
        {
            Released();
        }
    }

    /// <summary>Runs when the last finger has left it.</summary>
    protected virtual void Released() { }

    protected override void OnStart() => Init();

    protected override void OnStep() => UpdateFingerState();

    private long? FindFinger()
    {
        var view = inputCamera?.Viewport ?? Run.Viewport;
        long? candidate = null;
        foreach (var touch in Run.Input.Pointers)
        {
            if (!touch.IsDown || !myCollider.Contains(view.ToWorld(touch.Position)))
            {
                continue;
            }

            bool qualifies = !touchMustStartInButton || touch.WasPressed;
            if (touch.Id == fingerId || (qualifies && fingerId is null))
            {
                return touch.Id;
            }

            candidate = qualifies ? touch.Id : candidate;
        }

        return candidate;
    }
}
