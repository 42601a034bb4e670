namespace NorvGame.FrayKit;

// The movement state machine. Nobody switches a movement: they request one, and the rule obeys in the next frame.
public abstract partial class Character : IMovement
{
    /// <summary>The movement that every life begins with.</summary>
    public Movement? MovementForStart;

    /// <summary>The seconds from a spawn to the first movement.</summary>
    public float MovementRunDelay;

    private Movement? nextMovement;

    public Movement[] movements { get; set; } = [];

    public Attacks_Customized? Attacks { get; set; }

    public DeathMovement? DeathMovement { get; set; }

    public GroundMovement? GroundMovement { get; set; }

    public DamageMovement? DamageMovement { get; set; }

    public IdleMovement? IdleMovement { get; set; }

    public BlastUpMovement? BlastUpMovement { get; set; }

    public StandUpMovement? StandUpMovement { get; set; }

    public DodgeMovement? DodgeMovement { get; set; }

    public RollingMovement? RollingMovement { get; set; }

    public JumpMovement? JumpMovement { get; set; }

    public StruggleMovement? StruggleMovement { get; set; }

    public PoseMovement? PoseMovement { get; set; }

    public FallMovement? FallMovement { get; set; }

    public DizzyMovement? DizzyMovement { get; set; }

    public Freezemovement? Freezemovement { get; set; }

    /// <summary>The active movement; none from a spawn until its launch.</summary>
    public Movement? CurrentMovement { get; protected set; }

    /// <summary>
    /// The standing request. Nothing displaces a request for death, and only death displaces a grab that still waits.
    /// </summary>
    public Movement? NextMovement
    {
        get => nextMovement;
        set
        {
            if (!HasBindingRequest || (value is not null && value == DeathMovement))
            {
                nextMovement = value;
            }
        }
    }

    private bool HasBindingRequest =>
        IsRequested(DeathMovement) || (IsRequested(StruggleMovement) && !IsIn(StruggleMovement));

    /// <summary>Whether it has that movement and the movement is the active one.</summary>
    public bool IsIn(Movement? movement) => movement is not null && movement == CurrentMovement;

    /// <summary>Whether it has that movement and the movement is the requested one.</summary>
    public bool IsRequested(Movement? movement) => movement is not null && movement == nextMovement;

    /// <summary>Collects and binds the movements. Of two of one kind, the later takes the kind's slot.</summary>
    public virtual void InitMovement()
    {
        movements = Owner.FindAllInChildren<Movement>();
        foreach (var movement in movements)
        {
            Attacks = movement as Attacks_Customized ?? Attacks;
            DeathMovement = movement as DeathMovement ?? DeathMovement;
            GroundMovement = movement as GroundMovement ?? GroundMovement;
            DamageMovement = movement as DamageMovement ?? DamageMovement;
            IdleMovement = movement as IdleMovement ?? IdleMovement;
            BlastUpMovement = movement as BlastUpMovement ?? BlastUpMovement;
            StandUpMovement = movement as StandUpMovement ?? StandUpMovement;
            DodgeMovement = movement as DodgeMovement ?? DodgeMovement;
            RollingMovement = movement as RollingMovement ?? RollingMovement;
            JumpMovement = movement as JumpMovement ?? JumpMovement;
            StruggleMovement = movement as StruggleMovement ?? StruggleMovement;
            PoseMovement = movement as PoseMovement ?? PoseMovement;
            FallMovement = movement as FallMovement ?? FallMovement;
            movement.Init(this);
        }
    }

    /// <summary>Enters <see cref="MovementForStart"/>, from when on the character is stepped.</summary>
    public void LaunchMovement()
    {
        CurrentMovement = MovementForStart ?? throw new InvalidOperationException($"{this} has no MovementForStart.");
        CurrentMovement.GainingControl();
        NextMovement = CurrentMovement;
    }

    /// <summary>Leaves it without an active and without a requested movement.</summary>
    public virtual void Reset() => CurrentMovement = nextMovement = null;

    /// <summary>The transition rule: decides which movement is the active one in this frame.</summary>
    public virtual void TransitionMovementControl()
    {
        if (CurrentMovement == DeathMovement)
        {
            return;
        }

        if (IsIn(Attacks) || ((IsIn(GroundMovement) || IsIn(IdleMovement)) && !HasBindingRequest))
        {
            EnterWantedAttack();
        }

        if (HoldsControl())
        {
            return;
        }

        if (nextMovement is { } wanted and not FrayKit.Attacks && !IsIn(wanted)
            && Array.IndexOf(movements, wanted) >= 0)
        {
            SwitchTo(wanted);
        }
        else
        {
            // A requested attack, or a movement that was added later, takes over without hooks.
            CurrentMovement = nextMovement ?? CurrentMovement;
        }
    }

    /// <summary>Runs in every frame in which an attack movement wants to attack, before it is switched to.</summary>
    protected virtual void OnAttackWanted(Attacks attack) { }

    private void EnterWantedAttack()
    {
        foreach (var movement in movements)
        {
            if (movement is Attacks { Enabled: true } attack && attack.WantsAttack())
            {
                OnAttackWanted(attack);
                if (!IsIn(attack))
                {
                    SwitchTo(attack);
                }

                return;
            }
        }
    }

    private bool HoldsControl() =>
        CurrentMovement is { Enabled: true } active && active.ForceMaintainControl()
        && !IsIn(BlastUpMovement) && !IsIn(DizzyMovement) && !IsIn(RollingMovement);

    private void SwitchTo(Movement movement)
    {
        CurrentMovement?.LosingControl();
        movement.GainingControl();
        CurrentMovement = movement;
        OnMovementChanged();
    }
}
