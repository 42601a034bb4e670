namespace NorvGame.FrayKit;

/// <summary>
/// What every fighter of the shooter has: blood, a team, a time scale of its own, movements and a death.
/// </summary>
/// <remarks>
/// Its template has the children "Skeleton", "Collider", "Canvas" and "Point". It lives in a pool, so nothing that
/// happens in one life may reach into the next.
/// </remarks>
public abstract partial class Character : PoolObject, IMob, IStrategy, IController
{
    /// <summary>The tag of the head. No healing undoes a kill by a blow to it.</summary>
    public const string HeadPart = "Head";

    /// <summary>The sorting layer of all who are not in a grab.</summary>
    public const string CharacterLayer = "Character";

    /// <summary>The sorting layer in front of that: of the two in a grab, and of the sight line.</summary>
    public const string FrontLayer = "Character_Up";

    protected float timeScale = 1;

    /// <summary>Cleared when a blast-up starts.</summary>
    protected bool grounded;

    private AnimationState animationState;
    private float pushDistance;
    private float pushSpeed;

    public CharacterData CharacterData { get; set; } = new();

    public TeamType TeamType { get; set; }

    /// <summary>The serial number of this life, by which a damage box hits a character only once.</summary>
    public int InstanceId { get; set; }

    public Vector2 BornPosition { get; set; }

    public float MaxBlood { get; set; }

    public float Blood { get; private set; }

    public float previousBlood { get; protected set; }

    public float AttackValue { get; set; }

    public float DefenceValue { get; set; }

    /// <summary>Whether it has been killed in this life.</summary>
    public bool IsDead { get; set; }

    /// <summary>The hit that killed it, if a hit did.</summary>
    public DamageInfo? info { get; private set; }

    public List<Buff> BuffList { get; set; } = [];

    /// <summary>
    /// 1 for right, -1 for left. Writing it does not turn the body: <see cref="SwitchDirection"/> does.
    /// </summary>
    public int FacingDirection { get; set; }

    /// <summary>The last step that it made.</summary>
    public Vector2 CurrentVelocity { get; set; }

    public BaseAI? ai { get; protected set; }

    public BaseInput Input => field ??= Owner.Get<BaseInput>();

    /// <summary>Set by the bridge when it starts, which is before the first movement runs.</summary>
    public AnimationBridge? AnimationBridge { get; set; }

    public CharacterHurtBox CharacterHurtBox { get => field ??= Owner.Get<CharacterHurtBox>("Collider"); set; }

    public SkeletonController SkeletonController { get => field ??= Owner.Get<SkeletonController>("Skeleton"); set; }

    public ColliderController ColliderController { get => field ??= Owner.Get<ColliderController>("Collider"); set; }

    public PointController PointController { get => field ??= Owner.Get<PointController>("Point"); set; }

    public CharacterUIController CharacterUIController
    {
        get => field ??= Owner.Get<CharacterUIController>("Canvas");
        set;
    }

    public float previousTimeScale { get; private set; }

    /// <summary>Its own speed of time: 1 is normal, and at 0 it is not stepped at all.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            (previousTimeScale, timeScale) = (timeScale, value);
            if (value != previousTimeScale)
            {
                timeScaleChangeEventArgs.previousTimeScale = previousTimeScale;
                OnTimeScaleChanged(timeScaleChangeEventArgs);
            }
        }
    }

    /// <summary>What it wants shown. While the change is announced, this still reads the previous state.</summary>
    public AnimationState AnimationState
    {
        get => animationState;
        set
        {
            if (value != animationState)
            {
                OnChangeAnimationState(value, animationState);
                animationState = value;
            }
        }
    }

    /// <summary>Begins a life where the loader has placed it.</summary>
    public virtual void Init(TeamType team, CharacterData data) { }

    /// <summary>Sets the blood as it is given; the callers clamp.</summary>
    public virtual void SetBlood(float value, bool showText)
    {
        if (showText)
        {
            CharacterUIController.ThrowText((int)(value - Blood));
        }

        (previousBlood, Blood) = (Blood, value);
        OnHPChanged(value - previousBlood);
    }

    /// <summary>Works out the maximum blood, the attack and the defence.</summary>
    public abstract void CalculateProperty();

    /// <summary>Turns the body to the right (1) or to the left (-1).</summary>
    public abstract void SwitchDirection(int direction);

    /// <summary>Turns the body to the side on which another stands.</summary>
    public void Face(Character other) => SwitchDirection(Owner.Position.X > other.Owner.Position.X ? -1 : 1);

    /// <summary>Takes a step. The base only announces it.</summary>
    public virtual void Translate(float x, float y) => OnTranslate();

    /// <summary>Has it slide a distance to the right (1) or to the left (-1) over some seconds.</summary>
    public void PushCharacter(float distance, float time, int direction)
    {
        pushDistance = distance;
        pushSpeed = direction * distance / Math.Max(time, Run.Time.RealDelta);
    }

    /// <summary>Gives it a buff of which it is itself the causer.</summary>
    public void TakeBuff(BuffInfo buff) => BuffSystem.GetInstance()?.AddSingleBuff(buff, this, this);

    public bool ContainsBuff(BuffType type)
    {
        foreach (var buff in BuffList)
        {
            if (buff.buffData.buffType == type)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Tells the AI of a hit. It is the hurt box that takes the blood.</summary>
    public virtual void Damage(DamageInfo damageInfo, float amount) => ai?.Damaged(damageInfo);

    /// <summary>Announces the death, and requests the death movement one frame later.</summary>
    public virtual void Kill(DamageInfo? damageInfo)
    {
        IsDead = true;
        info = damageInfo;
        DeadEvent?.Invoke(this);
        StartRoutine(damageInfo?.HurtPart == HeadPart ? GoDieImmediately : GoDie);
    }

    /// <summary>Calls off a death that was not by a blow to the head, in the frame before it takes effect.</summary>
    public void StopKill()
    {
        if (IsRoutineRunning(GoDie))
        {
            StopRoutine(GoDie);
            IsDead = IsRequested(DeathMovement);
        }
    }

    /// <summary>Takes its AI away for good.</summary>
    public void DestroyAI()
    {
        ai?.Destroy();
        ai = null;
    }

    /// <summary>Goes back to its pool in its rest pose. A character without a pool stays where it is.</summary>
    public virtual void ReturnToPool()
    {
        if (isPooled)
        {
            return;
        }

        CancelCall(LaunchMovement);
        foreach (var skeleton in AnimationBridge?.SkeletonAnimation ?? [])
        {
            skeleton.Rig.RestoreRestPose();
        }

        RestoreBody();
        ResourceManager.Instance.ReturnObjectToPool(Owner);
    }

    /// <summary>
    /// One frame: the transition rule, the active movement, its animation, and what is left of a push.
    /// </summary>
    public virtual void DoUpdate()
    {
        TransitionMovementControl();
        if (CurrentMovement is { } movement)
        {
            movement.DoMove();
            AnimationState = movement.AnimationState;
        }

        if (pushDistance > 0)
        {
            float step = pushSpeed * TimeManager.FrameTime;
            Translate(Math.Min(pushDistance, step), 0);
            pushDistance -= Math.Abs(step);
        }
    }

    /// <summary>Undoes what this life did to the body, just before it goes back to its pool.</summary>
    protected virtual void RestoreBody() { }

    /// <summary>Begins a life: full blood, no buffs, and no movement until the delayed launch.</summary>
    protected void BeginLife()
    {
        (IsDead, info, pushDistance, timeScale) = (false, null, 0, 1);

        // Otherwise a life that starts with the animation in which the last one ended would never be shown it.
        animationState = AnimationState.NONE;
        SetBlood(MaxBlood, showText: false);
        previousBlood = Blood;
        BuffSystem.GetInstance()?.ForceRemoveAllBuff(this);
        Reset();
        CancelCall(ReturnToPool);
        CallAfter(MovementRunDelay, LaunchMovement, Overlap.Replace);
    }

    protected override void OnStep()
    {
        if (Run.Time.Scale != 0 && timeScale != 0 && !isPooled && CurrentMovement is not null)
        {
            DoUpdate();
        }
    }

    private IEnumerator<Wait> GoDie()
    {
        yield return Wait.NextFrame;
        if (Blood <= 0 || IsRequested(DeathMovement))
        {
            Die();
        }
        else
        {
            IsDead = false;
        }
    }

    private IEnumerator<Wait> GoDieImmediately()
    {
        yield return Wait.NextFrame;
        Die();
    }

    private void Die()
    {
        ai?.Killed(info);
        NextMovement = DeathMovement;
    }
}
