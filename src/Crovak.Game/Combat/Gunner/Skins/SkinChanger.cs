/// <summary>On the gunner's child "Skeleton": puts his helmet, cloth, shoes and gun on his two rigs.</summary>
public sealed class SkinChanger : Component
{
    private const string EquipmentSprites = "playerEquip";
    private const string SpecialHeadSprites = "zombie";

    /// <summary>The progress at which he wears the special head.</summary>
    private const string SpecialHeadProgress = "3020";

    private const string HelmetSlot = "toukui";
    private const string HeadSlot = "tou";
    private const string ClothSlot = "fangdanyi";

    /// <summary>The kind of item in each of the profile's equipment slots.</summary>
    private static readonly ItemType[] WornKinds = [ItemType.Helmet, ItemType.Cloth, ItemType.Shoe];

    /// <summary>The shaft and the foot of each shoe, with the entry of the row's icon names that fills them.</summary>
    private static readonly (string Slot, int Icon)[] ShoeSlots = [("xie1", 1), ("xie2", 2), ("xie3", 1), ("xie4", 2)];

    /// <summary>The pictures that skin-change events put on his legs.</summary>
    public TextureRegister[] textureRegister = [];

    /// <summary>The legs' skeleton.</summary>
    private ClipPlayer anim => field ??= Owner.Get<ClipPlayer>();

    private ClipPlayer Body => field ??= Owner.Get<ClipPlayer>("Body");

    /// <summary>A new sprite of the whole of a picture, over the given bounds or else its own.</summary>
    public static Sprite CreateRegion(Sprite texture, Rect? bounds = null) => new()
    {
        Sheet = texture.Sheet,
        Name = texture.Name,
        Region = texture.Region,
        Bounds = bounds ?? texture.Bounds,
    };

    /// <summary>
    /// Shows a picture in a slot at its own size, and answers it. Without the slot or the picture, nothing changes.
    /// </summary>
    public static Sprite? CreateRegionAttachmentByTexture(Rig rig, string slot, Sprite? texture) =>
        texture is null ? null : Attach(rig, slot, CreateRegion(texture));

    /// <summary>The same, but stretched over the shape of what the slot shows. An empty slot stays empty.</summary>
    public static Sprite? CreateMeshAttachmentByTexture(Rig rig, string slot, Sprite? texture) =>
        texture is not null && rig.FindBone(slot)?.Find<SpriteView>()?.Sprite is { } shown
            ? Attach(rig, slot, CreateRegion(texture, shown.Bounds))
            : null;

    /// <summary>Puts on the helmet, the cloth and the shoes that the profile has chosen.</summary>
    public void PutOnEquipment()
    {
        foreach (var (kind, id) in WornKinds.Zip(GameData.Instance.Player.EquipId))
        {
            if (id != TableUtil.None && GameData.Instance.equipDataDictionary.ContainsKey(id))
            {
                ChangeSlotTexture(kind, id);
            }
        }
    }

    /// <summary>Puts on the item of a row. What cannot be worn changes nothing.</summary>
    public void ChangeSlotTexture(ItemType kind, string id)
    {
        switch (kind)
        {
            case ItemType.Gun:
                StartRoutine(ChangeGunAnimation(id));
                break;
            case ItemType.Helmet when GameData.Instance.Player.MainMissionProgress == SpecialHeadProgress:
                ChangeHead();
                break;
            case ItemType.Helmet or ItemType.Cloth:
                Wear(Body, kind == ItemType.Helmet ? HelmetSlot : ClothSlot, EquipmentSprites, IconNames(id)[0]);
                break;
            case ItemType.Shoe:
                foreach (var (slot, icon) in ShoeSlots)
                {
                    Wear(anim, slot, EquipmentSprites, IconNames(id)[icon]);
                }

                break;
        }
    }

    /// <summary>Puts on the special head, with its own headgear.</summary>
    public void ChangeHead()
    {
        Wear(Body, HelmetSlot, SpecialHeadSprites, "tk0");
        Wear(Body, HeadSlot, SpecialHeadSprites, "tou2");
    }

    /// <summary>Draws a gun, and then stands with it.</summary>
    public IEnumerator<Wait> ChangeGunAnimation(string gunId)
    {
        string suffix = GameData.Instance.weaponDataDictionary[gunId].iconName[0];
        PlayOnBoth(nameof(AnimationState.switchGun) + suffix, loop: false);
        yield return Wait.Seconds(Body.Duration);
        PlayOnBoth(nameof(AnimationState.idle) + suffix, loop: true);
    }

    /// <summary>Puts on every picture that is registered for the event.</summary>
    public void OnSkinChanged(object? sender, SkinChangeEventArgs args)
    {
        foreach (var entry in textureRegister.Where(entry => entry.eventName == args.eventName))
        {
            CreateRegionAttachmentByTexture(anim.Rig, entry.slotName, entry.texture);
        }
    }

    protected override void OnStart() => Owner.Find<AnimationBridge>()?.SkinChangeEvent += OnSkinChanged;

    private static Sprite? Attach(Rig rig, string slot, Sprite picture) =>
        rig.SetPicture(slot, picture) ? picture : null;

    private static string[] IconNames(string id) => GameData.Instance.equipDataDictionary[id].iconName;

    private static void Wear(ClipPlayer skeleton, string slot, string collection, string sprite) =>
        CreateRegionAttachmentByTexture(
            skeleton.Rig, slot, NorvGameData.Instance.spriteCollectionConfig.GetSpriteDictionary(collection)?[sprite]);

    private void PlayOnBoth(string clip, bool loop)
    {
        anim.Play(clip, loop);
        Body.Play(clip, loop);
    }
}
