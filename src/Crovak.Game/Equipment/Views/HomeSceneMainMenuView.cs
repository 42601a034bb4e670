using Tab = CurrentDisplayInterfaceType;

/// <summary>The equipment room: a tab and a panel for each slot, the gunner, and his totals.</summary>
public sealed class HomeSceneMainMenuView : GunnerView
{
    /// <summary>The progress at which the helmet tab brings up a toast.</summary>
    private const string ToastProgress = "3020";

    /// <summary>What ends the names of each tab's button and panel, in the order of the tabs.</summary>
    private static readonly string[] TabNames = ["gun", "gun1", "helmet", "cloth", "shoe"];

    public static HomeSceneMainMenuView? Instance => Run.Current.Singles.Find<HomeSceneMainMenuView>();

    /// <summary>The tab that is open.</summary>
    public Tab currentDisplayInterfaceType { get; private set; }

    protected override (string Event, EventHandler Handler)[] Listeners =>
    [
        .. base.Listeners,
        (EventNames.EquipOffHandGun, OnChangeGun1End),
        (EventNames.ComposeFinished, ComposeFinished),
    ];

    private UiText attackText => Owner.Get<UiText>("bg/detal/attack/value");

    private UiText ASPDText => Owner.Get<UiText>("bg/detal/ASPD/value");

    private UiText HPText => Owner.Get<UiText>("bg/detal/HP/value");

    private UiText defenceText => Owner.Get<UiText>("bg/detal/defence/value");

    private GunScrollRectHelper scrollRectHelper => Owner.Get<GunScrollRectHelper>("bg/detal_gun/bg_down/scrollrect");

    public override void InitOnce(BaseContext context)
    {
        Owner.WireButton("setup_button", Setup);
        Owner.Get<UiButton>("bg/strat").Clicked = StartMode;
        ButtonOf(Tab.MianGun).Get<UiButton>().Clicked = Gun;
        ButtonOf(Tab.OffHandGun).Get<UiButton>().Clicked = AudioManager.PlayClick;
        ButtonOf(Tab.Helmet).Get<UiButton>().Clicked = Hair;
        ButtonOf(Tab.Cloth).Get<UiButton>().Clicked = Cloth;
        ButtonOf(Tab.Shoe).Get<UiButton>().Clicked = Shoe;
    }

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        switch (HomeSceneManager.enterHomeSceneMode)
        {
            case EnterHomeSceneMode.none or EnterHomeSceneMode.ChooseModeView or EnterHomeSceneMode.HomeView_Map:
                FirstGun();
                break;
            case EnterHomeSceneMode.HomeView_gun:
                Gun();
                break;
            case EnterHomeSceneMode.HomeView_helmet:
                Hair();
                break;
        }

        Init();
    }

    public override void OnExit(BaseContext context) => UIManager.Instance.DestroySingleUI(context.ViewType);

    /// <summary>Opens the main gun's tab without a sound.</summary>
    public void FirstGun()
    {
        Select(Tab.MianGun);
        ChoseGunUIManager.Instance.Init();
        ChoseGunUIManager.Instance.GetIndexByGunId();
    }

    /// <summary>Opens the main gun's tab, and has the gunner draw that gun.</summary>
    public void Gun()
    {
        AudioManager.PlayClick();
        FirstGun();
        ChangeGun(gunId);
    }

    /// <summary>Opens the off-hand gun's tab without a sound. The template binds its button.</summary>
    public void OffHandGun()
    {
        Select(Tab.OffHandGun);
        ChoseGun1UIManager.Instance.Init();
        ChoseGun1UIManager.Instance.GetIndexByGunId();
    }

    /// <summary>Opens the helmet's tab.</summary>
    public void Hair()
    {
        AudioManager.PlayClick();
        if (Profile.MainMissionProgress == ToastProgress)
        {
            var toast = Run.Scenes.Spawn(NewToast.TemplatePath, Owner);
            (toast.LocalPosition, toast.LocalScale) = (Vector2.Zero, Vector2.One);
        }

        Select(Tab.Helmet);
        ChoseHelmetUIManager.Instance.Init();
        ChoseHelmetUIManager.Instance.GetIndexByHelmetId();
    }

    /// <summary>Opens the cloth's tab.</summary>
    public void Cloth()
    {
        AudioManager.PlayClick();
        Select(Tab.Cloth);
        ChoseClothUIManager.Instance.Init();
        ChoseClothUIManager.Instance.GetIndexByClothId();
    }

    /// <summary>Opens the shoes' tab.</summary>
    public void Shoe()
    {
        AudioManager.PlayClick();
        Select(Tab.Shoe);
        ChoseShoeUIManager.Instance.Init();
        ChoseShoeUIManager.Instance.GetIndexByShoeId();
    }

    /// <summary>For a button that only clicks.</summary>
    public void Package() => AudioManager.PlayClick();

    /// <inheritdoc cref="Package"/>
    public void HowPlay() => AudioManager.PlayClick();

    public override void RefreshDetal()
    {
        var guns = GameData.Instance.weaponDataDictionary;
        var (gun, offHand) = (guns[gunId], guns.GetValueOrDefault(Profile.WeaponId.ElementAtOrDefault(1) ?? ""));
        ShowIcon(Tab.MianGun, "GunIconSpriteArray", gun.iconName);
        ShowIcon(Tab.OffHandGun, "GunIconSpriteArray", offHand?.iconName);
        ShowIcon(Tab.Helmet, "equipIcon", Profile.WornOn(EquipPartType.Head)?.iconName);
        ShowIcon(Tab.Cloth, "equipIcon", Profile.WornOn(EquipPartType.Body)?.iconName);
        ShowIcon(Tab.Shoe, "equipIcon", Profile.WornOn(EquipPartType.Shoe)?.iconName);

        // Only its own tab changes the main gun, but the room may be entered at another.
        if (currentDisplayInterfaceType == Tab.MianGun || player is null)
        {
            attackText.ShowFigure(gun.attackValue);
            ASPDText.ShowFigure(gun.fireRate);
        }

        HPText.ShowFigure(GameData.Instance.Global(Player.BaseBloodKey) + WornSum(EquipPropertyType.HP));
        defenceText.ShowFigure(GameData.Instance.Global(Player.BaseDefenceKey) + WornSum(EquipPropertyType.Defence));
    }

    protected override void OnEnabled()
    {
        Run.Singles.Set(this);
        base.OnEnabled();
    }

    /// <summary>The back button.</summary>
    private static void Setup() => ContextManager.Instance.Pop();

    /// <summary>What all that he wears adds to a property. Each value counts without its fraction.</summary>
    private static int WornSum(EquipPropertyType property) =>
        Enum.GetValues<EquipPartType>().Select(Profile.WornOn).OfType<EquipData>().Sum(piece =>
            (piece.propertyType1 == property ? (int)piece.property1 : 0)
            + (piece.propertyType2 == property ? (int)piece.property2 : 0));

    private SceneObject ButtonOf(Tab tab) => Owner.Child("bg/cosplaybutton/" + TabNames[(int)tab]);

    private void Select(Tab open)
    {
        currentDisplayInterfaceType = open;
        foreach (var tab in Enum.GetValues<Tab>())
        {
            Owner.Child("bg/detal_" + TabNames[(int)tab]).SetActive(tab == open);
            ButtonOf(tab).Get<UiImage>().SetSprite("LiftSprite", tab == open ? "box_1" : "box_equip");
        }
    }

    /// <summary>Shows on a tab what its slot holds, or else the mark of an empty slot.</summary>
    private void ShowIcon(Tab tab, string collection, string[]? iconName)
    {
        var button = ButtonOf(tab);
        button.Child("empty").SetActive(iconName is null);
        button.Child("Image").SetActive(iconName is not null);
        if (iconName is not null)
        {
            button.Get<UiImage>("Image").SetSpriteAtItsSize(collection, iconName[0]);
        }
    }

    private void OnChangeGun1End(object? sender, EventArgs args) => RefreshDetal();

    private void ComposeFinished(object? sender, EventArgs args)
    {
        if (currentDisplayInterfaceType is Tab.MianGun or Tab.OffHandGun)
        {
            scrollRectHelper.Unload();
            Action reopen = currentDisplayInterfaceType == Tab.MianGun ? FirstGun : OffHandGun;
            reopen();
        }
    }
}
