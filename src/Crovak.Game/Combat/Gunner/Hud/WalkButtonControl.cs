namespace Crovak.Combat;

/// <summary>A button that walks the gunner while a finger is on it. A quick second tap also asks for a roll.</summary>
public abstract class WalkButtonControl : BaseInput, IPointerEnterListener, IPointerExitListener, IPointerUpListener
{
    private double pushTimeStamp = double.NegativeInfinity;

    /// <summary>-1 for left, 1 for right.</summary>
    protected abstract int Direction { get; }

    /// <summary>The button for the other way.</summary>
    protected abstract WalkButtonControl? Partner { get; }

    private BaseInput pi => field ??= Player.Main.Input;

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        AudioManager.PlayClick();

        // The one finger that fires has only slipped here.
        if (CountFingers() <= 1 && pi.ActionButton is ButtonState.HELD or ButtonState.DOWN)
        {
            return;
        }

        Partner?.pushTimeStamp = double.NegativeInfinity;
        pi.HorizontalAxis = Direction;
        if (Run.Time.RealNow - pushTimeStamp < PlayerInput.DoubleTapSeconds)
        {
            pi.RollButton = ButtonState.DOWN;
        }

        pushTimeStamp = Run.Time.RealNow;
    }

    public virtual void OnPointerExit(PointerEvent pointer) => pi.HorizontalAxis = 0;

    public virtual void OnPointerUp(PointerEvent pointer) => pi.HorizontalAxis = 0;

    /// <summary>Does nothing; a template may name it where a call is required.</summary>
    public void NewLine() { }

    private int CountFingers()
    {
        int count = 0;
        foreach (var finger in Run.Input.Pointers)
        {
            count += finger.IsDown ? 1 : 0;
        }

        return count;
    }
}
