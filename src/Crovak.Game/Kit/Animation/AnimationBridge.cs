namespace NorvGame.FrayKit;

/// <summary>Plays what the character on or above its object wants shown, at the character's own time scale.</summary>
public class AnimationBridge : Component
{
    /// <summary>The clip event that ends an attack.</summary>
    public const string AttackOverEvent = "attackover";

    private const float StuckSpeed = 0.01f;
    private const float StuckSeconds = 0.06f;
    private const float UnstuckSeconds = 0.02f;

    /// <summary>The skeletons to play on; unless set, all on and under its object.</summary>
    public ClipPlayer[] skeletonAnimation = [];

    public event EventHandler<SkinChangeEventArgs>? SkinChangeEvent;

    public AnimationType AnimationType { get; private set; }

    public virtual ClipPlayer[] SkeletonAnimation => skeletonAnimation;

    /// <summary>The animator on its own object, if any.</summary>
    public ClipAnimator? animator { get; private set; }

    public Character character => field ??= Owner.GetInParents<Character>();

    /// <summary>The length of the clip that the first skeleton is playing.</summary>
    protected float CurrentDuration => skeletonAnimation is [var first, ..] ? first.Duration : 0;

    /// <summary>The seconds of a clip: 0 for an unknown name, -1 with both kinds of animation or neither.</summary>
    public float GetDurationByName(string animationName) => AnimationType switch
    {
        AnimationType.SkeletalAnimation => skeletonAnimation[0].LengthOf(animationName),
        AnimationType.BuiltInAnimator => animator.GetClipLength(animationName),
        _ => -1,
    };

    /// <summary>The hit-stop: all but freezes each skeleton for a moment, <paramref name="count"/> times.</summary>
    public virtual void AnimationStuck(int count) => StartRoutine(Stuck(count));

    /// <summary>Drops the pending ends of attacks, blast-ups and hit-stops.</summary>
    public virtual void StopAllCoroutine() => StopAllRoutines();

    /// <summary>Hears the events of the animator's clips.</summary>
    public void OnAnimatorResponse(string eventName)
    {
        if (eventName == AttackOverEvent)
        {
            character.Attacks?.FinishOneAfterRoll();
        }
    }

    /// <summary>Passes an event of the animator's clips on to whoever changes pictures by it.</summary>
    public virtual void OnSkinChanged(string eventName) => SkinChangeEvent?.Invoke(this, new(eventName));

    /// <summary>Ends the attack when the playing clip has run out. Stop it with <c>StopRoutine</c>.</summary>
    public virtual IEnumerator<Wait> WaitAttackOver()
    {
        yield return Yielders.GetWaitForSeconds(CurrentDuration * character.TimeScale);
        character.Attacks?.FinishOneAfterRoll();
    }

    /// <summary>Lets a character that has landed stand again after some seconds.</summary>
    public virtual IEnumerator<Wait> WaitBlastUpOver(float time)
    {
        yield return Yielders.GetWaitForSeconds(time);
        character.BlastUpMovement?.forceControl = false;
        character.NextMovement = character.IdleMovement;
    }

    protected override void OnStart()
    {
        Bind();
        animator = Owner.Find<ClipAnimator>();
        animator?.EventReached += OnAnimatorResponse;
        animator?.EventReached += OnSkinChanged;
        AnimationType = (skeletonAnimation.Length > 0 ? AnimationType.SkeletalAnimation : 0)
            | (animator is not null ? AnimationType.BuiltInAnimator : 0);
        character.TimeScaleChangeEvent += OnTimeScaleChanged;
    }

    // A character that goes to its pool slowed, frozen or in a hit-stop must not come out so.
    protected override void OnDisabled() => SetSpeed(1);

    protected override void OnDestroyed() =>
        Owner.FindInParents<Character>()?.ChangeAnimationState -= AnimationStateChanged;

    /// <summary>
    /// What the start of every bridge does: finds the skeletons, listens, and registers with the character.
    /// </summary>
    protected void Bind()
    {
        character.ChangeAnimationState += AnimationStateChanged;
        if (skeletonAnimation.Length == 0)
        {
            skeletonAnimation = Owner.FindAllInChildren<ClipPlayer>();
        }

        if (skeletonAnimation is [var first, ..])
        {
            first.EventReached += OnSkeletonEvent;
        }

        character.AnimationBridge = this;
    }

    /// <summary>Hears the events of the first skeleton's clips.</summary>
    protected virtual void OnSkeletonEvent(string eventName) => OnAnimatorResponse(eventName);

    protected virtual void AnimationStateChanged(object? sender, AnimationEventArgs args)
    {
        PlayOnSkeletons(args.State.AsString(), args.Loop);
        if (args.State is AnimationState.ATTACK0 or AnimationState.ATTACK1)
        {
            StartRoutine(WaitAttackOver);
        }
        else if (args.State == AnimationState.FLY3)
        {
            StartRoutine(WaitBlastUpOver(CurrentDuration * character.TimeScale));
        }
    }

    protected virtual void OnTimeScaleChanged(object? sender, TimeScaleChangeEventArgs args) =>
        SetSpeed(character.TimeScale);

    protected virtual void SetSpeed(float speed)
    {
        foreach (var skeleton in skeletonAnimation)
        {
            skeleton.Speed = speed;
        }
    }

    protected void PlayOnSkeletons(string clip, bool loop)
    {
        foreach (var skeleton in skeletonAnimation)
        {
            skeleton.Play(clip, loop);
        }
    }

    private IEnumerator<Wait> Stuck(int count)
    {
        for (int i = 0; i < count; i++)
        {
            foreach (var skeleton in skeletonAnimation)
            {
                skeleton.Speed = StuckSpeed;
                yield return Yielders.GetWaitForSeconds(StuckSeconds * character.TimeScale);
                skeleton.Speed = 1;
                yield return Yielders.GetWaitForSeconds(UnstuckSeconds * character.TimeScale);
            }
        }
    }
}
