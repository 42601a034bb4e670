/*
 * Keeps the axes in plain properties and the buttons in two arrays indexed by the private enum.
 * Button setters pass their value and their event to one shared write method, and getters read the
 * array back. The late step then clears the buttons that were pressed during the frame, so
 * movements must read a press before it runs. Derived inputs can override the properties, for
 * instance to compute an axis instead of storing it.
 */
namespace NorvGame.FrayKit;

/// <summary>The axes and buttons of one character, written by controls or an AI and read by its movements.</summary>
/// <remarks>
/// A button that was written <see cref="ButtonState.DOWN"/> returns to <see cref="ButtonState.NONE"/> at the end of
/// that frame; every other value stays. An axis raises its event after it has changed, a button before.
/// </remarks>
public class BaseInput : Component
{
    private readonly ButtonState[] _states = new ButtonState[Enum.GetValues<Button>().Length];
    /// <summary>
    /// Set by a write of DOWN and cleared only in the late step, so the reset does not depend on
    /// what the state has become since.
    /// </summary>
    private readonly bool[] _wentDown = new bool[Enum.GetValues<Button>().Length];

    public event EventHandlerEx<InputEventArgs?>? OnHorizontalAxis;

    public event EventHandlerEx<InputEventArgs?>? OnAxis;

    public event EventHandlerEx<InputEventArgs?>? OnJumpButton;

    public event EventHandlerEx<InputEventArgs?>? OnRollButton;

    public event EventHandlerEx<InputEventArgs?>? OnActionButton;

    public event EventHandlerEx<InputEventArgs?>? OnSkill1Button;

    public event EventHandlerEx<InputEventArgs?>? OnSkill2Button;

    public event EventHandlerEx<InputEventArgs?>? OnSkill3Button;

    public event EventHandlerEx<InputEventArgs?>? OnSwitchGunButton;

    public event EventHandlerEx<InputEventArgs?>? OnAddAmmoButton;

    /// <summary>
    /// The values index both arrays, which are sized by the count of names, so they must run from 0
    /// without gaps.
    /// </summary>
    private enum Button
    {
        Jump,
        Roll,
        Action,
        Skill1,
        Skill2,
        Skill3,
        SwitchGun,
        AddAmmo,
    }

    /// <summary>From -1 for left to 1 for right.</summary>
    public virtual float HorizontalAxis
    {
        get;
        set
        {
            field = value;
            // Raised on every write, even when the value is unchanged; a handler that reads the
            // axis gets the new value.
            OnHorizontalAxis?.Invoke(this, null);
        }
    }

    /// <summary>
    /// Stored on its own: writing the float axis does not update it, so whoever writes one must
    /// write the other.
    /// </summary>
    public virtual int HorizontalAxisDigital { get; set; }

    public virtual ButtonState HorizontalAxisState { get; set; }

    public virtual float VerticalAxis { get; set; }

    public virtual int VerticalAxisDigital { get; set; }

    public virtual ButtonState VerticalAxisState { get; set; }

    public virtual Vector2 Axis
    {
        get;
        set
        {
            field = value;
            OnAxis?.Invoke(this, null);
        }
    }

    public virtual ButtonState AxisState { get; set; }

    public virtual ButtonState JumpButton
    {
        get => Read(Button.Jump);
        set => Write(Button.Jump, value, OnJumpButton);
    }

    public virtual ButtonState RollButton
    {
        get => Read(Button.Roll);
        set => Write(Button.Roll, value, OnRollButton);
    }

    /// <summary>The gunner's trigger.</summary>
    public virtual ButtonState ActionButton
    {
        get => Read(Button.Action);
        set => Write(Button.Action, value, OnActionButton);
    }

    public virtual ButtonState Skill1Button
    {
        get => Read(Button.Skill1);
        set => Write(Button.Skill1, value, OnSkill1Button);
    }

    public virtual ButtonState Skill2Button
    {
        get => Read(Button.Skill2);
        set => Write(Button.Skill2, value, OnSkill2Button);
    }

    public virtual ButtonState Skill3Button
    {
        get => Read(Button.Skill3);
        set => Write(Button.Skill3, value, OnSkill3Button);
    }

    public virtual ButtonState SwitchGunButton
    {
        get => Read(Button.SwitchGun);
        set => Write(Button.SwitchGun, value, OnSwitchGunButton);
    }

    public virtual ButtonState AddAmmoButton
    {
        get => Read(Button.AddAmmo);
        set => Write(Button.AddAmmo, value, OnAddAmmoButton);
    }

    protected override void OnLateStep()
    {
        for (int i = 0; i < _states.Length; i++)
        {
            // Without the flag a HELD button would be wiped too, though it has to last until the
            // next write.
            if (_wentDown[i])
            {
                (_states[i], _wentDown[i]) = (ButtonState.NONE, false);
            }
        }
    }

    private ButtonState Read(Button button) => _states[(int)button];

    private void Write(Button button, ButtonState value, EventHandlerEx<InputEventArgs?>? handlers)
    {
        // The |= keeps an earlier press: DOWN and then HELD in one frame still ends that frame as
        // NONE.
        _wentDown[(int)button] |= value == ButtonState.DOWN;
        // Handlers run before the store, so reading the button here gives its previous state, such
        // as NONE during a write of DOWN. If a handler writes the same button, the outer value
        // still lands last.
        handlers?.Invoke(this, null);
        _states[(int)button] = value;
    }
}
