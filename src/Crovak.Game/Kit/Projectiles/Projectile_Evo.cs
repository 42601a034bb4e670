namespace NorvGame.FrayKit;

/// <summary>
/// A bullet, a ray or a thrown missile, built from a table row. It hurts only by the damage boxes that it launches.
/// </summary>
public partial class Projectile_Evo : PoolObject, IContactListener
{
    public const int MAX_HIT = 31;

    /// <summary>The seconds after which a throw that has hit nothing is removed.</summary>
    public const float recycleDurationForParabola = 4;

    /// <summary>The point of a character from which it throws.</summary>
    public const string LaunchPoint = "AttackBasePoint";

    /// <summary>The point of the gunner at the end of his barrel.</summary>
    public const string MuzzlePoint = "AimLineStartPoint";

    private const string PoolFolder = "Prefab/Projectile/";

    private readonly AttackEventArgs attackEventArgs = new();
    private readonly Action _remove;
    private PictureStack? _pictures;
    private TrailView[] _trails = [];

    public Projectile_Evo() => (_remove, _clearHashSet) = (Remove, ClearHashSet);

    public string? AttackDataId { get; private set; }

    public ProjectileData ProjectileData { get; private set; } = new();

    /// <summary>Who launched it.</summary>
    public Character Character
    {
        get => field ?? throw new InvalidOperationException($"{this} has not been launched.");
        private set;
    }

    public Body Rigidbody2D => field ??= Owner.GetOrAdd<Body>();

    /// <summary>How often this object has been launched, by which a box tells its own shot from a later one.</summary>
    public int Flight { get; private set; }

    protected Character? target { get; private set; }

    protected Vector2 targetPosition { get; private set; }

    /// <summary>Whether it leaves a trail, and so is put away deactivated instead of parked.</summary>
    protected bool hasTrailRender => _trails.Length > 0;

    private bool IsRay => ProjectileData.boxType == BoxType.Ray;

    /// <summary>Launches a projectile; the handler is told of it once it is on its way.</summary>
    public static void CreateProjectile(
        ProjectileData row, Character owner, ProjectileInfo info, EventHandler<AttackEventArgs>? handler)
    {
        var kind = row.passThroughType switch
        {
            PassThroughType.NotPass or PassThroughType.DamagePass => typeof(Projectile_DamagePass),
            PassThroughType.NoDamagePass => typeof(Projectile_NoDamagePass),
            _ => null,
        };
        if (kind is not null && PoolNames.Take(PoolFolder, row.Id, kind) is { } made)
        {
            GameDataUtil.ChangeDegreeAndRotation(Vector2.Zero, info.direction, row);
            made.Position = info.basePosition + (Ahead(owner, row.degree) * row.projectileOffset.Length());
            made.Get<Projectile_Evo>().Init(row, owner, info, handler);
        }
    }

    /// <summary>Lets every projectile forget its target and whom it has touched.</summary>
    public static void Clear()
    {
        foreach (var projectile in Run.Current.Scenes.FindAll<Projectile_Evo>())
        {
            projectile.target = null;
            projectile.ForgetTargets();
        }
    }

    /// <summary>Sends it off from where it has been placed.</summary>
    public virtual void Init(
        ProjectileData row, Character owner, ProjectileInfo info, EventHandler<AttackEventArgs>? handler)
    {
        (ProjectileData, Character, AttackDataId) = (row, owner, info.AttackId);
        (target, targetPosition) = (info.target, info.targetPosition);
        (isUsed, touchGround, CurrentPassCount) = (false, false, 0);
        Flight++;
        CancelAllCalls();
        ForgetTargets();
        Show();
        Owner.Layer = Targeting.ProjectileLayer(row.attackTeamType, owner.TeamType) ?? Owner.Layer;
        TakeOff();
        if (row.toneId != TableUtil.None)
        {
            AudioManager.Instance.PlayTone(row.toneId);
        }

        if (IsRay)
        {
            ShootRay();
        }
        else
        {
            CallAfter(IsThrown ? recycleDurationForParabola : row.distance / row.speed, _remove);
        }

        attackEventArgs.Clear();
        (attackEventArgs.attackId, attackEventArgs.projectile) = (AttackDataId ?? "", this);
        attackEventArgs.currentSegment = info.orderInTeam;
        handler?.Invoke(this, attackEventArgs);
    }

    /// <summary>Ends its flight, and with it the launch of any boxes that still wait.</summary>
    public virtual void Remove()
    {
        PutAway(park: !hasTrailRender);
        ForgetTargets();
        StopAllRoutines();
    }

    /// <summary>Goes back to its pool, unless it is there already.</summary>
    protected void PutAway(bool park)
    {
        _ray?.Stop();
        ResourceManager.Instance.ReturnObjectToPool(Owner, park);
    }

    private void Show()
    {
        float depth = ProjectileData.particleLayerFactor;
        _pictures ??= InitOnlyOnce();
        _pictures.Shift(depth < 0 ? Character.SkeletonController.SortingOrder + 1 : PictureStack.OrderAtDepth(depth));
        Array.ForEach(_trails, static trail => trail.Clear());
        if (ProjectileData.groundRemain)
        {
            ShowAllParticle();
        }
    }

    private PictureStack InitOnlyOnce()
    {
        var row = ProjectileData;
        if (row.resourcePath != TableUtil.None)
        {
            AddVisual(row.resourcePath, row.particleOffset * new Vector2(1, Character.FacingDirection));
        }

        _trails = Owner.FindAllInChildren<TrailView>();
        if (row.boxType == BoxType.Circle)
        {
            var circle = Owner.GetOrAdd<CircleShape>();
            (circle.Radius, circle.IsTrigger) = (row.projectileBoxSize.X, true);
        }
        else if (row.boxType == BoxType.Square)
        {
            var square = Owner.GetOrAdd<BoxShape>();
            (square.Size, square.IsTrigger) = (row.projectileBoxSize, true);
        }

        return Owner.Add<PictureStack>();
    }

    private void AddVisual(string name, Vector2 offset)
    {
        try
        {
            Run.Scenes.Spawn(ParticleManager.particleRootPath + name, Owner).LocalPosition = offset;
        }
        catch (ContentException failure)
        {
            Debugx.LogWarning($"飞行器特效填了但是找不到      --   {name}        Message{failure.Message}");
        }
    }

    private void ShowAllParticle()
    {
        if (Owner.Children is [{ Children: [{ Children: var parts }, ..] }, ..])
        {
            for (int i = 0; i < Math.Min(Owner.Children.Count, parts.Count); i++)
            {
                parts[i].SetActive(true);
            }
        }
    }
}
