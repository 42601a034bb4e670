namespace NorvGame.FrayKit;

/// <summary>An attack movement with slots, phases and a list of whom it has hit. It launches nothing itself.</summary>
public class Attacks_Customized : Attacks
{
    protected bool isAttacking;

    /// <summary>Raised for every projectile that the gunner launches.</summary>
    public event EventHandler<AttackEventArgs>? AttackEvent;

    /// <summary>The launches since the last reset.</summary>
    public int AttackCount { get; protected set; }

    /// <summary>The index of the current slot.</summary>
    public int CurrentAttack { get; set; }

    /// <summary>The slots; an enemy's may be empty.</summary>
    public List<Attack?> AttackList { get; } = [];

    /// <summary>The slot at <see cref="CurrentAttack"/>, if there is one.</summary>
    public Attack? CurrentSlot => (uint)CurrentAttack < AttackList.Count ? AttackList[CurrentAttack] : null;

    /// <summary>Those whom the current attack has damaged, each once.</summary>
    public List<Character> ThisAttackDamagedCharacterList { get; } = [];

    public AttackReturnEventArgs AttackReturnEventArgs { get; } = new();

    public RollState RollState { get; protected set; }

    public override AttackData? CurrentAttackData => CurrentSlot?.attackData;

    /// <summary>True from a launch until the attack is finished.</summary>
    public override bool IsAttacking => isAttacking;

    public override AnimationState AnimationState => CurrentAttack is 0 or 1 && CurrentAttackData is { } row
        ? Enum.Parse<AnimationState>(row.animation)
        : AnimationState.IDLE0;

    /// <summary>The launches that the prepared attack is to make in all.</summary>
    protected int afterRollCount { get; set; }

    /// <summary>The launches that are still to come.</summary>
    protected int currentAfterRollCount { get; set; }

    public override Movement Init(Character character)
    {
        isAttacking = false;
        ThisAttackDamagedCharacterList.Clear();
        return base.Init(character);
    }

    public override void Reset() => isAttacking = false;

    /// <summary>Chooses the slot of the next attack, and whom it is for.</summary>
    public virtual void PrepareAttackData(Character target, int attackIndex) { }

    /// <summary>Chooses the slot of the next attack, and where it is aimed.</summary>
    public virtual void PrepareAttackData(Vector2 targetPosition, int attackIndex) { }

    public override void DoAttack(AttackData attackData)
    {
        isAttacking = true;
        ThisAttackDamagedCharacterList.Clear();
    }

    public override void FinishOneAfterRoll() => isAttacking = false;

    /// <summary>Finishes the attack, however many launches are still to come.</summary>
    public virtual void FinishWholeAttack()
    {
        currentAfterRollCount = 0;
        FinishOneAfterRoll();
    }

    /// <summary>Breaks the attack off; a cool-down that is running runs on.</summary>
    public virtual void FinishAttackWithoutResetCD() => isAttacking = false;

    public virtual void OnBeforeAttackRoll() => RollState = RollState.BEFORE_ATTACK;

    public virtual void OnAfterAttackRoll() => RollState = RollState.AFTER_ATTACK;

    /// <summary>Lengthens the cool-down of every slot by some seconds.</summary>
    public virtual void AddCD(float addTime)
    {
        foreach (var slot in AttackList)
        {
            slot?.CurrentCD += addTime;
        }
    }

    /// <summary>One frame of the cool-downs.</summary>
    public virtual void RunCD() { }

    /// <summary>The last damage box of a launch is gone.</summary>
    public virtual void AttackOver() { }

    public virtual void SendAttackEvent(object? sender, AttackEventArgs e) => AttackEvent?.Invoke(sender, e);

    public virtual IEnumerator<Wait> LaunchProjectile(
        string[] segmentArray, Character? target, Vector2 targetPosition, string attackDataId) => Nothing();

    public virtual IEnumerator<Wait> LaunchDamageBox(string[] segments, string attackDataId) => Nothing();

    public virtual IEnumerator<Wait> LaunchDamageBox(string[] segments, Vector2 targetPosition, string attackDataId) =>
        Nothing();

    /// <summary>Pushes the character forward after some seconds.</summary>
    public virtual IEnumerator<Wait> PushCharacterDelay(float time, float parentShift, float parentShiftTime)
    {
        yield return Yielders.GetWaitForSeconds(time);
        character.PushCharacter(parentShift, parentShiftTime, character.FacingDirection);
    }

    private static IEnumerator<Wait> Nothing()
    {
        yield break;
    }
}
