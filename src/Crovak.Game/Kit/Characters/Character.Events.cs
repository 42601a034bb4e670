namespace NorvGame.FrayKit;

// A character's own events. Their argument objects are reused, so a handler must not keep them.
public abstract partial class Character : ICharacterEvent
{
    private readonly AnimationEventArgs animationEventArgs = new(AnimationState.NONE, AnimationState.NONE);
    private readonly TimeScaleChangeEventArgs timeScaleChangeEventArgs = new();

    public event EventHandlerEx<float>? ChangeHPEvent;

    public event EventHandlerEx<AnimationEventArgs>? ChangeAnimationState;

    public event EventHandlerEx? ChangeMovement;

    public event EventHandlerEx? SwitchFaceDireciton;

    public event EventHandlerEx<HitEventArgs>? HitEvent;

    public event EventHandlerEx<DamageInfo, Vector2>? DamagedEvent;

    public event EventHandlerEx? DeadEvent;

    public event EventHandlerEx? BornEvent;

    public event EventHandlerEx<TimeScaleChangeEventArgs>? TimeScaleChangeEvent;

    public event EventHandlerEx? TranslateEvent;

    public event EventHandlerEx? FinishAttackEvent;

    /// <summary>The last change of its blood.</summary>
    public ChangeHPEventArgs changeHPEventArgs { get; } = new(0);

    public virtual void OnHPChanged(float value)
    {
        changeHPEventArgs.changeValue = value;
        ChangeHPEvent?.Invoke(this, value);
    }

    public virtual void OnChangeAnimationState(AnimationState state, AnimationState previousState)
    {
        animationEventArgs.UpdateAnimationEventArgs(state, previousState);
        OnChangeAnimationState();
    }

    /// <summary>Announces the last change of animation again.</summary>
    public virtual void OnChangeAnimationState() => ChangeAnimationState?.Invoke(this, animationEventArgs);

    public virtual void OnMovementChanged() => ChangeMovement?.Invoke(this);

    public virtual void OnSwitchDirection() => SwitchFaceDireciton?.Invoke(this);

    public virtual void OnHit(HitEventArgs args) => HitEvent?.Invoke(this, args);

    /// <summary>Announces a hit, with the blood before it as x and the blood after it as y.</summary>
    public virtual void OnDamage(DamageInfo damageInfo, Vector2 blood) => DamagedEvent?.Invoke(this, damageInfo, blood);

    public virtual void OnBorn() => BornEvent?.Invoke(this);

    public virtual void OnTimeScaleChanged(TimeScaleChangeEventArgs args) => TimeScaleChangeEvent?.Invoke(this, args);

    public virtual void OnTranslate() => TranslateEvent?.Invoke(this);

    public virtual void OnFinishAttack() => FinishAttackEvent?.Invoke(this);
}
