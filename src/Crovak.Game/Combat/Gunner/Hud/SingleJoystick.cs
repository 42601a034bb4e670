/// <summary>The aim stick: while it is held, the gunner faces, aims and fires the way that it points.</summary>
public sealed class SingleJoystick : BaseInput, IDragListener, IPointerDownListener, IPointerUpListener
{
    /// <summary>Otherwise the background goes along with a finger that is dragged beyond its rim.</summary>
    public bool joystickStaysInFixedPosition;

    /// <summary>The background's size divided by this is the knob's travel.</summary>
    public int joystickHandleDistance = 4;

    private UiImage? bgImage;
    private UiImage? joystickKnobImage;
    private Vector2 inputVector;
    private bool _isHeld;

    private Player player => field ??= Player.Main;

    private int Side => inputVector.X >= 0 ? 1 : -1;

    /// <summary>Where the stick points; at most 1 long.</summary>
    public Vector2 GetInputDirection() => inputVector;

    /// <summary>Points the gun at an elevation, in degrees, on the side to which the stick is pushed.</summary>
    public void GetGunIKPos(float degrees) =>
        player.ShootController.AimAlong(Maths.Direction(degrees) * new Vector2(Side, 1));

    public void OnPointerDown(PointerEvent pointer)
    {
        if (bgImage is not null)
        {
            (_isHeld, player.Input.ActionButton) = (true, ButtonState.DOWN);
            OnDrag(pointer);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (bgImage?.Rect is not { } background || joystickKnobImage is null)
        {
            return;
        }

        var unNormalizedInput =
            (background.ScreenToLocal(pointer.Position) - background.Bounds.Center) * 2 / background.Size;
        bool isBeyondRim = unNormalizedInput.Length() > 1;
        inputVector = isBeyondRim ? unNormalizedInput.Normalized() : unNormalizedInput;
        joystickKnobImage.Rect.AnchoredPosition = inputVector * background.Size / joystickHandleDistance;
        Aim();
        if (isBeyondRim && !joystickStaysInFixedPosition)
        {
            Slide(background.ScreenBounds, pointer.Delta);
        }
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        (_isHeld, inputVector, player.Input.ActionButton) = (false, Vector2.Zero, ButtonState.NONE);
        joystickKnobImage?.Rect.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnStart()
    {
        var background = Owner.Find<UiImage>();
        var knob = Owner.Children is [var first, ..] ? first.Find<UiImage>() : null;
        if (background is null)
        {
            Run.Log.Error("There is no joystick image attached to this script.");
        }

        if (knob is null)
        {
            Run.Log.Error("There is no joystick handle image attached to this script.");
        }

        if (background is not null && knob is not null)
        {
            (bgImage, joystickKnobImage) = (background, knob);
            Owner.MoveToFront();
        }
    }

    // A finger that rests sends no events, while reloads end and the gunner walks.
    protected override void OnStep()
    {
        if (_isHeld)
        {
            Aim();
        }
    }

    // The gunner's input has forgotten the press by now, since it was made before this control.
    protected override void OnLateStep()
    {
        if (_isHeld)
        {
            player.Input.ActionButton = ButtonState.HELD;
        }
    }

    private void Aim()
    {
        if (player.Arsenal.CurrentAmmoRemain > 0)
        {
            GetGunIKPos((inputVector with { X = Math.Abs(inputVector.X) }).Heading());
        }
        else
        {
            // An empty gun only turns with him.
            player.ShootController.Turn(Side);
        }
    }

    private void Slide(Rect onScreen, Vector2 by)
    {
        var moved = Vector2.Min(Vector2.Max(onScreen.Min + by, Vector2.Zero), Run.ScreenSize - onScreen.Size);
        Owner.Position += (moved - onScreen.Min) / Run.Viewport.PixelsPerUnit;
    }
}
