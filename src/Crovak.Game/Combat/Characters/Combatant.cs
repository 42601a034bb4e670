namespace NorvGame.FrayKit;

/// <summary>
/// What the gunner and the enemies share: a body on the fight field that walks, turns and dies in public.
/// </summary>
public abstract class Combatant : Character
{
    private const float JustBornSeconds = 0.1f;
    private const float FeelerHeight = 0.5f;
    private const float FeelerLength = 0.5f;
    private const int SortingStepsPerUnit = 10;
    private const int OrdersPerSortingStep = 100;

    private readonly Hit[] _feelerHits = new Hit[4];

    /// <summary>The child that is mirrored to face left or right.</summary>
    public SceneObject Skeleton => SkeletonController.Owner;

    /// <summary>The groups in which its rigs are drawn.</summary>
    public SortGroup[] SkeletonMeshRender => field ??= Skeleton.FindAllInChildren<SortGroup>();

    /// <summary>The canvas of its blood bar.</summary>
    public Canvas Canvas => field ??= Owner.Get<Canvas>("Canvas");

    /// <summary>Whether this life is less than a tenth of a second old.</summary>
    public bool JustBorn { get; set; }

    /// <summary>The height at which the last blast-up began.</summary>
    public float BlastUp_baseY { get; private set; }

    /// <summary>Whether it has had a life before, and so is wired.</summary>
    protected bool hasInitOnce { get; set; }

    protected static PointConfig Field => FightSceneManager.Instance.PointConfig;

    public override void DoUpdate()
    {
        base.DoUpdate();
        Attacks?.RunCD();
    }

    /// <summary>Takes a step, scaled by its own time and kept within the field.</summary>
    public override void Translate(float x, float y)
    {
        CurrentVelocity = new Vector2(x, y) * timeScale;
        Owner.Position += CurrentVelocity;
        EdgeDetection();
    }

    /// <summary>Brings it back within the field's sides and under its top.</summary>
    public void EdgeDetection()
    {
        var (bounds, at) = (Field, Owner.Position);
        Owner.Position = new(
            Maths.Clamp(at.X, bounds.MoveRangeX_Min, bounds.MoveRangeX_Max), Math.Min(at.Y, bounds.FlyRangeY_Max));
    }

    public override void SwitchDirection(int direction)
    {
        if (direction == FacingDirection)
        {
            return;
        }

        FacingDirection = direction;
        Skeleton.LocalScale *= new Vector2(-1, 1);
        PointController.Owner.LocalScale = ColliderController.Owner.LocalScale = Skeleton.LocalScale;
        OnSwitchDirection();
    }

    /// <summary>Dies and posts "CHARACTER_DEAD", once in a life however many things kill it.</summary>
    public sealed override void Kill(DamageInfo? damageInfo)
    {
        if (IsDead)
        {
            return;
        }

        base.Kill(damageInfo);
        NorvEventManager.Instance.PostNotification(EventNames.CharacterDead, this, new DeathEventArgs(this, TeamType));
        OnKilled();
    }

    public void JustBornEnd() => JustBorn = false;

    /// <summary>Turns to the other side's base, if that side has one.</summary>
    public void FaceOpponentBase()
    {
        var director = FightSceneManager.Instance;
        if ((TeamType == TeamType.Opponent ? director.PlayerBase : director.EnemyBase) is { } target)
        {
            Face(target);
        }
    }

    /// <summary>Takes its place in the drawing order by its height: the lower one is in front.</summary>
    public void ChangeSortingOrder() =>
        SkeletonController.SortingOrder = (int)(Owner.Position.Y * -SortingStepsPerUnit) * OrdersPerSortingStep;

    public void StartBlastUp() => (grounded, BlastUp_baseY) = (false, Owner.Position.Y);

    /// <summary>Stands idle at once, without the movements' hooks.</summary>
    public void FinishBlastUp() => CurrentMovement = IdleMovement;

    /// <summary>Reports to the debug log who stands right beside it.</summary>
    public void ApplyMySideCollisions()
    {
        Feel(-Vector2.UnitX, "发现左侧有人挡着");
        Feel(Vector2.UnitX, "发现右侧有人挡着");
    }

    /// <summary>The first steps of every spawn. <see cref="Character.BeginLife"/> makes the last.</summary>
    protected void Enlist(TeamType team, CharacterData data)
    {
        (TeamType, CharacterData, JustBorn) = (team, data, true);
        CallAfter(JustBornSeconds, JustBornEnd, Overlap.Replace);
    }

    /// <summary>Binds the controllers on its four children; part of the wiring of the first spawn.</summary>
    protected void InitControllers()
    {
        SkeletonController.Init(this);
        SkeletonController.SortingLayerName = CharacterLayer;
        ColliderController.Init(this);
        CharacterUIController.Init(this);
        PointController.Init(this);
    }

    /// <summary>Runs once for each death, after it has been posted.</summary>
    protected virtual void OnKilled() { }

    private void Feel(Vector2 direction, string message)
    {
        int count =
            Run.Physics.CastRay(Owner.Position + new Vector2(0, FeelerHeight), direction, FeelerLength, _feelerHits);
        foreach (var hit in _feelerHits.AsSpan(0, count))
        {
            if (hit.GetCharacter() is { } other && other != this)
            {
                Debugx.Log(message);
            }
        }
    }
}
