using static System.FormattableString;

/// <summary>The test scene's overlay: the guns' state, the struggle count, the gun list and the time scale.</summary>
/// <remarks>It has to be the first view under its parent. Its button shows one of the views there at a time.</remarks>
public sealed class FightViewTest : BaseView
{
    private const string ReloadMark = "装";

    public UiText? gun1, gun2, text2, timeScaleText;
    public UiSlider? timeScaleSlider;

    /// <summary>The controls that stay apart from the views: a canvas with a <see cref="TestControls"/>.</summary>
    public Template? mySkin;

    /// <summary>The colour of the gun that is not in hand.</summary>
    public Color halfClear = new(1, 1, 1, 0.6f);

    private TestControls? _controls;

    /// <summary>Which child of the parent is shown; 0 is this overlay.</summary>
    public int currentUIindex { get; private set; } = 1;

    private static Player? player => CrovakGameData.Instance.MainPlayer;

    public override void InitOnce(BaseContext context)
    {
        if (mySkin is not null)
        {
            _controls = Run.Scenes.Spawn(mySkin).Get<TestControls>();
            _controls.Init(GameData.Instance.weaponDataList, Equip, SwitchUI);
        }

        ShowPanel(false);
    }

    /// <summary>Shows the next view under the parent, and hides the others.</summary>
    public void SwitchUI()
    {
        var views = Owner.GetParentObject().Children;
        currentUIindex = (currentUIindex + 1) % views.Count;
        ShowPanel(currentUIindex == 0);
        for (int i = 1; i < views.Count; i++)
        {
            views[i].SetActive(i == currentUIindex);
        }
    }

    /// <summary>Sets the game's speed from the slider.</summary>
    public void ChangeTimeScale()
    {
        TimeManager.Instance.SetTimeScale(timeScaleSlider?.Value ?? 1);
        timeScaleText?.Text = Invariant($"TimeMachine: x{Run.Time.Scale:F1}");
    }

    protected override void OnStep()
    {
        if (currentUIindex != 0 || player is not { Attacks: Attacks_Player attacks } gunner)
        {
            gun1?.Text = "";
            gun2?.Text = "";
            text2?.Text = "";
            return;
        }

        Describe(gun1, gunner, attacks, 0);
        Describe(gun2, gunner, attacks, 1);
        text2?.Text = gunner.CurrentMovement is StruggleMovement struggle
            ? Invariant($"纠缠  {struggle.strggleClickCountCurrent}/{struggle.strggleClickCountMax}")
            : "";
    }

    protected override void OnDestroyed() => _controls?.Owner.Destroy();

    /// <summary>Makes a gun the main one and the main one the second, without saving the profile.</summary>
    private static void Equip(WeaponData gun)
    {
        string[] guns = GameData.Instance.Player.WeaponId;
        if (guns.Length > 1)
        {
            guns[1] = guns[0];
        }

        guns[0] = gun.Id;
        if (player is { } gunner)
        {
            gunner.Attacks?.Init(gunner);
            gunner.ShootController.Init(gunner);
            gunner.CalculateProperty();
        }
    }

    private void Describe(UiText? label, Player gunner, Attacks_Player attacks, int slot)
    {
        if (label is null || slot >= attacks.CurrentAmmo.Length)
        {
            label?.Text = "";
            return;
        }

        int ammo = attacks.CurrentAmmo[slot];
        string mark = ammo == 0 && gunner.IsIn(gunner.AmmoMovement) ? ReloadMark : "";
        float coolDown = Math.Max(attacks.AttackList[slot]?.CurrentCD ?? 0, 0);
        label.Text = Invariant($"{ammo}/{attacks.AmmoMax[slot]}   {coolDown:F1}{mark}");
        label.Color = slot == gunner.ShootController.CurrentWeaponIndex ? Color.White : halfClear;
    }

    private void ShowPanel(bool shown)
    {
        _controls?.Show(shown);
        foreach (var child in Owner.Children)
        {
            child.SetActive(shown);
        }
    }
}
