namespace Crovak.Equipment;

// The gunner on show: the shooter's own, less all that fights.
public abstract partial class GunnerView
{
    private const string GunnerTemplate = CharacterLoader.TemplateFolder + CharacterLoader.PlayerId;

    /// <summary>His sorting layers: over the interface, or under a screen that has been opened over this one.</summary>
    private const string FrontLayer = "UI_Up", CoveredLayer = "UI_Down";

    private const float ResumedDepth = 10;

    /// <summary>The template of the <see cref="Showroom"/> in which he stands.</summary>
    public Template? showroom;

    private Showroom? _place;

    /// <summary>The gunner on show; none before the first entry.</summary>
    public Player? player { get; private set; }

    private SceneObject? characterObj => player?.Owner;

    private BoneControl? gunUtilityBone => player?.ShootController.GunIK.Get<BoneControl>();

    /// <summary>Replaces the gunner with a new one.</summary>
    public void GenerateCharacter()
    {
        characterObj?.Destroy();
        GetCharacter();
    }

    /// <summary>Makes the gunner, dressed and armed as the profile says.</summary>
    public void GetCharacter()
    {
        var placeTemplate = showroom ?? throw new ContentException($"{this} names no showroom");
        _place ??= Run.Scenes.Spawn(placeTemplate).Get<Showroom>();
        var model = Run.Scenes.Spawn(GunnerTemplate);
        (model.LocalPosition, model.LocalScale) = (_place.Place, new Vector2(_place.gunnerScale));
        RemoveWhatFights(model);

        player = model.Get<Player>();
        player.PointController.Init(player);
        var skeleton = player.SkeletonController;
        skeleton.Init(player);
        (skeleton.SortingLayerName, skeleton.SortingOrder) = (FrontLayer, _place.gunnerOrder);
        Array.ForEach(skeleton.SkeletonAnimation, rig => rig.Play(nameof(AnimationState.idle) + gunId, loop: true));
        model.Get<ClipPlayer>("Skeleton/Body").EventReached += OnSkeletonEvent;

        player.SkinChanger.PutOnEquipment();
        GenerateGun(gunId);
    }

    /// <summary>Sets a gun up in his hands, and leaves its motion to the clips.</summary>
    public void GenerateGun(string id)
    {
        player?.ShootController.InitForUI(player, id);
        gunUtilityBone?.Mode = BoneMode.Follow;
    }

    /// <summary>Has him draw a gun and hold it.</summary>
    public void ChangeGun(string id)
    {
        GetGun(id);
        GenerateGun(id);
    }

    /// <summary>Has him draw a gun, and rewrites what tells of the profile.</summary>
    public void GetGun(string id)
    {
        player?.SkinChanger.ChangeSlotTexture(ItemType.Gun, id);
        RefreshDetal();
    }

    /// <summary>Puts a helmet on him.</summary>
    public void GetHelmet(string id) => player?.SkinChanger.ChangeSlotTexture(ItemType.Helmet, id);

    /// <summary>Puts a cloth on him.</summary>
    public void Getcloth(string id) => player?.SkinChanger.ChangeSlotTexture(ItemType.Cloth, id);

    /// <summary>Puts shoes on him.</summary>
    public void GetShoe(string id) => player?.SkinChanger.ChangeSlotTexture(ItemType.Shoe, id);

    // Neither of them is a child of the view, since they stand in the world.
    protected override void OnDestroyed()
    {
        characterObj?.Destroy();
        _place?.Owner.Destroy();
    }

    private static void OnSkeletonEvent(string name) => AudioManager.Instance.PlayTone(name);

    private static void RemoveWhatFights(SceneObject model)
    {
        foreach (var part in model.FindAllInChildren<Component>())
        {
            if (part is TimeController or Movement or PlayerInput or AimLine or PlayerAnimationBridge)
            {
                part.Destroy();
            }
        }

        model.GetInChildren<CharacterUIController>().EnableHpBar(false);
    }
}
