/// <summary>The buttons that switch and reload the gun, and the count of what is in its clip.</summary>
public sealed class AttackButtonControl : BaseInput
{
    /// <summary>Each count's text, made once, so that firing builds no strings.</summary>
    private readonly Dictionary<(int Left, int Total), string> _counts = [];

    private PlayerInput pi => field ??= Player.Main.Owner.Get<PlayerInput>();

    private UiText bullets => field ??= Owner.Get<UiText>("bullet/num");

    public void OnClickSwitchGunButton()
    {
        pi.SwitchGunButton = ButtonState.DOWN;
        pi.UpdateInput();
    }

    public void OnClickAddAmmoButton()
    {
        pi.AddAmmoButton = ButtonState.DOWN;
        pi.UpdateInput();
    }

    protected override void OnStart()
    {
        Owner.Get<UiButton>("gunchange").Clicked += OnClickSwitchGunButton;
        Owner.Get<UiButton>("bullet").Clicked += OnClickAddAmmoButton;
    }

    protected override void OnLateStep()
    {
        if (CrovakGameData.Instance.IGunInfo is not { } gun)
        {
            return;
        }

        var count = (gun.CurrentAmmoRemain, gun.TotalAmmo);
        bullets.Text = _counts.GetValueOrDefault(count)
            ?? (_counts[count] = FormattableString.Invariant($"{gun.CurrentAmmoRemain}/{gun.TotalAmmo}"));
    }
}
