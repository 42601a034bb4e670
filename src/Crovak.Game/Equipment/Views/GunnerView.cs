namespace Crovak.Equipment;

/// <summary>What the lobby and the equipment room share: a gunner dressed as the profile says, and the exits.</summary>
public abstract partial class GunnerView : BaseView
{
    protected static Profile Profile => GameData.Instance.Player;

    protected static string gunId => Profile.WeaponId[0];

    private static string headId => Profile.EquipId[(int)EquipPartType.Head];

    private static string clothId => Profile.EquipId[(int)EquipPartType.Body];

    private static string shoeId => Profile.EquipId[(int)EquipPartType.Shoe];

    /// <summary>What it hears on the bus while it is enabled.</summary>
    protected virtual (string Event, EventHandler Handler)[] Listeners =>
    [
        (EventNames.EquipGun, OnChangeGunEnd),
        (EventNames.EquipHelmet, OnUpgradeHeadEnd),
        (EventNames.EquipCloth, OnUpgradeClothEnd),
        (EventNames.EquipShoe, OnUpgradeShoeEnd),
    ];

    /// <summary>The kind of the gun that has an id.</summary>
    public static GunType GetTypeByGunId(string id) => GameData.Instance.weaponDataDictionary[id].Type;

    /// <summary>Opens the sign-in.</summary>
    public void DailySign() => Open(new SignContext());

    /// <summary>Opens the offer of free gold.</summary>
    public void AdsGold() => Open(new AdsRewardContext());

    /// <summary>Leaves for the stage that the player has reached.</summary>
    public void StartMode()
    {
        Owner.SetActive(false);
        AudioManager.PlayClick();
        CrovakGameData.Instance.currentGameMode = GameMode.MainMission;
        Chapter.Reached?.Choose(Profile.MainMissionProgress);
        SMSceneManager.Instance.LoadScreen(SceneNames.Fight);
    }

    /// <summary>Shows the profile afresh, on a new gunner.</summary>
    public void Init()
    {
        RefreshDetal();
        GenerateCharacter();
    }

    /// <summary>Rewrites the texts and icons that tell of the profile.</summary>
    public abstract void RefreshDetal();

    public override void OnPause(BaseContext context) => player?.SkeletonController.SortingLayerName = CoveredLayer;

    public override void OnResume(BaseContext context)
    {
        player?.SkeletonController.SortingLayerName = FrontLayer;
        characterObj?.Depth = ResumedDepth;
    }

    protected override void OnEnabled() =>
        Array.ForEach(Listeners, each => NorvEventManager.Instance.AddListener(each.Event, each.Handler));

    protected override void OnDisabled() =>
        Array.ForEach(Listeners, each => NorvEventManager.Instance.RemoveListener(each.Event, each.Handler));

    protected override void OnStep() => QuitGameView.OpenOnBackKey();

    private void OnChangeGunEnd(object? sender, EventArgs args) => ChangeGun(gunId);

    private void OnUpgradeHeadEnd(object? sender, EventArgs args) => Refit(headId, GetHelmet);

    private void OnUpgradeClothEnd(object? sender, EventArgs args) => Refit(clothId, Getcloth);

    private void OnUpgradeShoeEnd(object? sender, EventArgs args) => Refit(shoeId, GetShoe);

    private void Refit(string id, Action<string> putOn)
    {
        RefreshDetal();
        if (GameData.Instance.equipDataDictionary.ContainsKey(id))
        {
            putOn(id);
        }
    }
}
