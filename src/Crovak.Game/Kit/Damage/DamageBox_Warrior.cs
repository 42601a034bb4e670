namespace NorvGame.FrayKit;

/// <summary>
/// The short-lived, invisible area through which every attack deals its damage. It is built from a table row.
/// </summary>
public partial class DamageBox_Warrior : PoolObject, ISpecialEffectSelector
{
    public const int MAX_HIT = 31;

    private const string PoolFolder = "Prefab/DamageBox/";

    private readonly DamageInfo damageInfo = new(null);

    /// <summary>The launcher's own record, which its later launches change.</summary>
    private DamageBoxInfo? damageBoxInfo;

    private Projectile_Evo? parentProjectile;
    private int _parentFlight;
    private SceneObject? followBone;
    private PictureStack? _effect;
    private int layerMask;
    private bool hasInit;

    /// <summary>Raised, without arguments, with each character that it damages as the sender.</summary>
    public event EventHandler<DamageInfoEventArgs?>? DamageEvent;

    public string? AttackDataId { get; private set; }

    public DamageBoxData DamageBoxData { get; private set; } = new();

    /// <summary>Whose attack it is.</summary>
    public Character Character
    {
        get => field ?? throw new InvalidOperationException($"{this} has not been launched.");
        private set;
    }

    /// <summary>Launches a box in front of its owner, or where its projectile touched.</summary>
    public static void CreateDamageBox(DamageBoxData row, Character owner, DamageBoxInfo info)
    {
        var origin = info.ParentProjectile is null ? owner.Owner.Position : info.CollisionPosition;
        var offset = row.offset * new Vector2(owner.FacingDirection, 1);
        if (Take(row, origin + offset, info.ParentProjectile?.Owner.Angle ?? 0) is { } box)
        {
            box.CreateDamageBoxEffect(row, owner, info);
            box.Init(row, owner, info);
        }
    }

    /// <summary>Launches a box of the gunner's at any place.</summary>
    public static void CreateDamageBox(DamageBoxData row, Vector2 position, DamageBoxInfo info)
    {
        if (CrovakGameData.Instance.MainPlayer is { } gunner && Take(row, position + row.offset, 0) is { } box)
        {
            box.CreateDamageBoxEffect(row, null, info);
            box.Init(row, gunner, info);
        }
    }

    public static void SetSpecailEffect(
        ISpecialEffectSelector selector, DamageBoxData row, Character? character, DamageBoxInfo info) =>
        selector.CreateDamageBoxEffect(row, character, info);

    /// <summary>Lets every box hit again those whom it has hit already.</summary>
    public static void Clear() =>
        Run.Current.Scenes.FindAll<DamageBox_Warrior>().ForEach(box => box.targetHashSet.Clear());

    public virtual void CreateDamageBoxEffect(DamageBoxData row, Character? character, DamageBoxInfo info)
    {
        var touched = info.Collider2D?.Owner;
        if ((touched is not null && InvincibleTags.IsInvincible(touched.Tag))
            || (row.showEffectOnlyWhenTouchGround && touched?.Layer != Layer.Ground))
        {
            return;
        }

        float angle =
            row is { showEffectOnlyWhenTouchGround: false, particleOffsetType: OffsetType.Local } ? Owner.Angle : 0;
        info.DamageBoxEffectGameObject = ParticleManager.Instance.PlayEffectWithRotation(
            row.effectResourcePath,
            Owner.Position + row.particleOffset.Rotated(angle),
            angle,
            Run.Camera?.Owner,
            character?.FacingDirection ?? 1,
            duration: row.particleDuration);
    }

    /// <summary>At its first launch, puts its name to the records with which it reports all its hits.</summary>
    public virtual void InitOnlyOnce() => damageInfo.DamageBox = hitEventArgs.DamageBox_Warrior = this;

    /// <summary>Starts the box's time where it has been placed.</summary>
    public virtual void Init(DamageBoxData row, Character owner, DamageBoxInfo info)
    {
        (DamageBoxData, Character, damageBoxInfo, AttackDataId) = (row, owner, info, info.AttackId);
        (parentProjectile, _parentFlight, _isSpent) =
            (info.ParentProjectile, info.ParentProjectile?.Flight ?? 0, false);
        followBone = info.FollowBoneName is { } bone && owner.AnimationBridge?.SkeletonAnimation is [var first, ..]
            ? first.Rig.FindBone(bone)
            : null;
        layerMask = Targeting.BoxMask(row.attackTeamType, owner.TeamType);
        if (!hasInit)
        {
            hasInit = true;
            InitOnlyOnce();
        }

        _effect = info.DamageBoxEffectGameObject?.GetOrAdd<PictureStack>();
        SetParticleSortingOrder(row.particleLayerFactor);
        ShakeCamera();
        if (row.toneId != TableUtil.None)
        {
            AudioManager.Instance.PlayTone(row.toneId);
        }

        StartRoutine(Expire(info));
    }

    public void OnDamage(Character damaged) => DamageEvent?.Invoke(damaged, null);

    private static DamageBox_Warrior? Take(DamageBoxData row, Vector2 position, float angle)
    {
        var box = PoolNames.Take(PoolFolder, row.Id, typeof(DamageBox_Warrior));
        box?.Position = position;
        box?.Angle = angle;
        return box?.Get<DamageBox_Warrior>();
    }

    /// <summary>A factor below 0 gives the effect its own orders, wherever an earlier launch has left it.</summary>
    private void SetParticleSortingOrder(float factor) =>
        _effect?.StartAt(factor < 0 ? _effect.LowestOrder : PictureStack.OrderAtDepth(factor));

    private void ShakeCamera()
    {
        if (DamageBoxData is { shockScreenTime: > 0, shockScreenAmplitude: > 0 } row)
        {
            NorvEventManager.Instance.PostNotification(
                EventNames.CameraShake, Character, new CameraShakeEventArgs(row.Id));
        }
    }

    private IEnumerator<Wait> Expire(DamageBoxInfo info)
    {
        yield return Yielders.GetWaitForSeconds(DamageBoxData.duration);
        if (isPooled)
        {
            Debugx.Log("爆炸盒还有其他回收路径,没有通知技能爆炸盒已经回收, AttackOver没有响应");
        }
        else
        {
            if (info.orderInTeam.x == info.orderInTeam.y)
            {
                Character.Attacks?.AttackOver();
            }

            ResourceManager.Instance.ReturnObjectToPool(Owner, park: true);
        }

        targetHashSet.Clear();
    }
}
