/// <summary>
/// Turns the on-screen controls, the keyboard and the mouse into the gunner's requests, once a frame.
/// </summary>
/// <remarks>
/// In his template it stands before <see cref="Player"/>, so that he obeys in the frame of the press.
/// </remarks>
public sealed class PlayerInput : BaseInput
{
    /// <summary>The real seconds within which a second press of a walking key or button asks for a roll.</summary>
    public const float DoubleTapSeconds = 0.3f;

    /// <summary>The mouse does not fire at anything that is less than this far to his side.</summary>
    private const float PointBlank = 1;

    private double Z_pushTimeStamp = double.NegativeInfinity;
    private double C_pushTimeStamp = double.NegativeInfinity;
    private Vector2? _lastMousePosition;
    private bool _mouseAims;
    private bool _mouseFires;

    /// <summary>The screen position of a finger on a fire button, for a control that aims by touch.</summary>
    public Vector2 AttackButtonTouch { get; set; }

    /// <summary>Whether such a control is held, so that the aim follows <see cref="AttackButtonTouch"/>.</summary>
    public bool HasFingerPressAttackButton { get; set; }

    private Player player => field ??= Owner.Get<Player>();

    private bool CannotShoot =>
        player.IsIn(player.AmmoMovement) || player.IsIn(player.Attacks) || player.IsIn(player.RollingMovement)
        || player.IsIn(player.StruggleMovement) || player.IsIn(player.SwitchGunMovement);

    /// <summary>
    /// Acts on the axis and the buttons. A trigger that cannot be obeyed also blocks the other buttons.
    /// </summary>
    public void UpdateInput()
    {
        Walk();
        if (ActionButton is ButtonState.DOWN or ButtonState.HELD && !TryShoot())
        {
            return;
        }

        if (SwitchGunButton == ButtonState.DOWN && !TrySwitchGun())
        {
            return;
        }

        if (AddAmmoButton == ButtonState.DOWN)
        {
            Reload();
        }
    }

    /// <summary>The keyboard and the mouse: A and D walk, Q reloads, W switches, the mouse aims and fires.</summary>
    public void InputTestModule()
    {
        ReadWalkingKey(Key.A, -1, ref Z_pushTimeStamp);
        ReadWalkingKey(Key.D, 1, ref C_pushTimeStamp);
        ReadMouse(Run.Input.Primary);
        if (Run.Input[Key.Q].WasPressed)
        {
            AddAmmoButton = ButtonState.DOWN;
        }

        if (Run.Input[Key.W].WasPressed)
        {
            SwitchGunButton = ButtonState.DOWN;
        }
    }

    protected override void OnStart() => HorizontalAxis = 0;

    protected override void OnStep()
    {
        InputTestModule();
        if (Run.Time.Scale != 0)
        {
            UpdateInput();
        }
    }

    private void Walk()
    {
        if (player.IsIn(player.RollingMovement) || player.IsIn(player.StruggleMovement))
        {
            return;
        }

        if (HorizontalAxis != 0)
        {
            player.NextMovement = player.GroundMovement;
        }
        else if (!player.IsIn(player.DamageMovement))
        {
            player.NextMovement = player.IdleMovement;
        }
    }

    private bool TryShoot()
    {
        var aim = player.ShootController;
        if (CannotShoot || (ActionButton == ButtonState.HELD && !aim.CurrentGun.allowContinuousShoot))
        {
            return false;
        }

        aim.CurrentWeaponDataId = GameData.Instance.Player.WeaponId[aim.CurrentWeaponIndex];
        player.Arsenal.PrepareAttackData(aim.AimPoint, aim.CurrentWeaponIndex);
        return true;
    }

    private bool TrySwitchGun()
    {
        if (player.IsIn(player.StruggleMovement) || player.ShootController.Guns.Length == 1)
        {
            return false;
        }

        player.AmmoMovement.BreakControl();
        player.NextMovement = player.SwitchGunMovement;
        return true;
    }

    private void Reload()
    {
        int gun = player.ShootController.CurrentWeaponIndex;
        if (!player.IsIn(player.StruggleMovement) && !player.IsIn(player.AmmoMovement)
            && player.Arsenal.CurrentAmmo[gun] != player.Arsenal.AmmoMax[gun])
        {
            player.AmmoMovement.AddAmmo();
        }
    }

    private void ReadWalkingKey(Key name, int direction, ref double pushTimeStamp)
    {
        var key = Run.Input[name];
        if (key.WasPressed)
        {
            if (Run.Time.RealNow - pushTimeStamp < DoubleTapSeconds)
            {
                RollButton = ButtonState.DOWN;
            }

            pushTimeStamp = Run.Time.RealNow;
        }

        if (key.IsDown || key.WasReleased)
        {
            HorizontalAxis = key.IsDown ? direction : 0;
        }
    }

    private void ReadMouse(Pointer mouse)
    {
        // A press on the interface belongs to it until the release, and so does the aim until the mouse moves on.
        if (mouse.WasPressed)
        {
            _mouseAims = _mouseFires = !Run.Ui.IsPointerOverUi;
        }
        else if (mouse.WasReleased && _mouseFires)
        {
            (_mouseFires, ActionButton) = (false, ButtonState.NONE);
        }
        else if (mouse is { IsDown: false, WasReleased: false }
            && mouse.Position != (_lastMousePosition ?? mouse.Position))
        {
            _mouseAims = Run.Ui.GraphicAt(mouse.Position) is null;
        }

        _lastMousePosition = mouse.Position;
        _mouseAims &= mouse.IsDown || mouse.Id == Pointer.MouseId;
        if (!_mouseAims || Run.Time.Scale == 0)
        {
            return;
        }

        var pointed = Run.Viewport.ToWorld(mouse.Position);
        var aim = player.ShootController;
        aim.AimAlong(pointed - aim.AimStartPoint.Position);
        if (_mouseFires && Math.Abs(pointed.X - Owner.Position.X) >= PointBlank)
        {
            ActionButton = mouse.WasPressed ? ButtonState.DOWN : ButtonState.HELD;
        }
    }
}
