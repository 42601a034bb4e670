/// <summary>The gunner, the shooter's hero. His guns and what he wears are those that the profile has chosen.</summary>
public class Player : Combatant
{
    /// <summary>The global constants with his blood and his defence while he wears nothing.</summary>
    public const string BaseBloodKey = "14", BaseDefenceKey = "15";

    /// <summary>What shows a pickup on him; all three are optional.</summary>
    public SceneObject? DiamondAnim;

    public SceneObject? GoldAnim;
    public SceneObject? BloodPackAnim;

    /// <summary>The gunner of the current game, for what is only ever started after him.</summary>
    public static Player Main =>
        CrovakGameData.Instance.MainPlayer ?? throw new InvalidOperationException("No gunner has been spawned.");

    public AmmoMovement AmmoMovement => field ??= Owner.Get<AmmoMovement>();

    public SwitchGunMovement SwitchGunMovement => field ??= Owner.Get<SwitchGunMovement>();

    public ShootController ShootController { get => field ??= Owner.Get<ShootController>(); set; }

    public TimeController TimeController => field ??= Owner.Get<TimeController>();

    public SkinChanger SkinChanger => field ??= Skeleton.Get<SkinChanger>();

    /// <summary>The y at which enemies run at him: that of his lane.</summary>
    public float height => Field.MainPlayerPosition.Y;

    /// <summary>His attack controller, which keeps the clips of his guns.</summary>
    public Attacks_Player Arsenal => field ??= Owner.Get<Attacks_Player>();

    /// <summary>Free for callers; he is drawn by the order of his <see cref="SkeletonController"/>.</summary>
    public virtual int SortingOrder { get; set; }

    public SpriteView? Shadow { get; private set; }

    public BaseAI? AI { get; set; }

    public float SlowDownRate { get; set; }

    /// <summary>Begins a life. The first one also wires him, and stands him at the field's start.</summary>
    public override void Init(TeamType team, CharacterData data)
    {
        Enlist(team, data);
        if (!hasInitOnce)
        {
            InitOnlyOnce();
        }

        AI?.Reset();
        CharacterHurtBox.Init(this);
        ColliderController.ColliderEnabled = true;
        SlowDownRate = 0;
        Shadow?.Enabled = true;
        ColliderController.SetAllLayerMask(team == TeamType.Opponent ? Layer.Enemy : Layer.Player);
        if (team == TeamType.Opponent)
        {
            SwitchDirection(-1);
        }

        SkeletonController.SortingLayerName = CharacterLayer;
        ChangeSortingOrder();
        CrovakGameData.Instance.MainPlayer = this;
        BeginLife();
        SkinChanger.PutOnEquipment();
        hasInitOnce = true;
    }

    public override void CalculateProperty()
    {
        var tables = GameData.Instance;
        (MaxBlood, DefenceValue) = (tables.Global(BaseBloodKey), tables.Global(BaseDefenceKey));
        foreach (string id in tables.Player.EquipId)
        {
            if (tables.equipDataDictionary.TryGetValue(id, out var piece))
            {
                Improve(piece.propertyType1, piece.property1);
                Improve(piece.propertyType2, piece.property2);
            }
        }

        AttackValue = tables.weaponDataDictionary[tables.Player.WeaponId[0]].attackValue;
    }

    protected override void OnAttackWanted(Attacks attack) => attack.Attack();

    protected override void OnKilled()
    {
        if (CrovakGameData.Instance.currentGameMode == GameMode.Endless)
        {
            GoldAnim?.SetActive(false);
            DiamondAnim?.SetActive(false);
            BloodPackAnim?.SetActive(false);
        }
    }

    private void InitOnlyOnce()
    {
        // He is drawn facing right, whichever way the loader takes him to look.
        FacingDirection = 1;
        Owner.Position = Field.MainPlayerPosition;

        // A passive gun skill goes off as the movements are wired, and needs the muzzle's point.
        InitControllers();
        InitMovement();
        DizzyMovement = Owner.Find<DizzyMovement>();
        Freezemovement = Owner.Find<Freezemovement>();
        AI = Owner.Find<BaseAI>();
        AI?.Init(this);
        ShootController.Init(this);
        Shadow = Owner.FindDeepChild("Shadow")?.Find<SpriteView>();
        CalculateProperty();
    }

    private void Improve(EquipPropertyType property, float amount)
    {
        MaxBlood += property == EquipPropertyType.HP ? amount : 0;
        DefenceValue += property == EquipPropertyType.Defence ? amount : 0;
    }
}
