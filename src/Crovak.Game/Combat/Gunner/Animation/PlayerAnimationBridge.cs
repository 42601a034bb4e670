namespace NorvGame.FrayKit;

/// <summary>Plays the gunner's states on his skeletons, and tells his movements when their clips have played.</summary>
public class PlayerAnimationBridge : AnimationBridge
{
    /// <summary>Stands in for a roll without length, which is divided by.</summary>
    private const float ShortestRoll = 0.00001f;

    private Countdown _shot;
    private Countdown _switch;
    private Countdown _struggle;

    protected Player player => field ??= Owner.GetInParents<Player>();

    /// <summary>Ends the showing of a shot.</summary>
    public void AttackAnim() => player.Arsenal.AttackAnim = false;

    /// <summary>Grants the buff that goes with a skill, for as long as its clip plays.</summary>
    public virtual void CustomizedDeal(AnimationState state)
    {
        if (state is AnimationState.SKILL0 or AnimationState.SKILL5)
        {
            var kind = state == AnimationState.SKILL5 ? BuffType.Buff_Invincible : BuffType.Buff_PassThrough;
            var buffData = new BuffData { buffType = kind, duration = CurrentDuration };
            character.TakeBuff(new BuffInfo(buffData));
        }
    }

    protected override void OnStart() => Bind();

    protected override void OnStep()
    {
        float seconds = Run.Time.Delta * character.TimeScale;
        if (_shot.RunsOut(seconds))
        {
            AttackAnim();
        }

        if (_switch.RunsOut(seconds))
        {
            player.SwitchGunMovement.SwitchOver();
        }

        if (_struggle.RunsOut(seconds))
        {
            player.StruggleMovement?.StruggleOver();
        }
    }

    /// <summary>Every event of his clips names a sound.</summary>
    protected override void OnSkeletonEvent(string eventName) => AudioManager.Instance.PlayTone(eventName);

    protected override void AnimationStateChanged(object? sender, AnimationEventArgs args)
    {
        PlayOnSkeletons(args.State.AsString(), args.Loop);
        AwaitEndOf(args.State);
    }

    /// <summary>Arranges what follows from the clip that has just been started.</summary>
    protected void AwaitEndOf(AnimationState state)
    {
        if (state == AnimationState.attack0 || state.IsOf(AnimationState.attack1001))
        {
            _shot = new(CurrentDuration);
        }
        else if (state == AnimationState.switchGun || state.IsOf(AnimationState.switchGun1001))
        {
            Debugx.Log($"SwitchOver{state}   {character.CurrentMovement}");
            _switch = new(CurrentDuration);
        }
        else if (state is >= AnimationState.melee1_A and <= AnimationState.melee1_N)
        {
            _struggle = new(CurrentDuration);
        }
        else if (state is AnimationState.before_rolling or AnimationState.after_rolling)
        {
            player.RollingMovement?.rollingAnimTime = Math.Max(CurrentDuration, ShortestRoll);
        }

        CustomizedDeal(state);
    }

    /// <summary>
    /// Seconds of the gunner's own time, so that it waits while he is frozen. The default never runs out.
    /// </summary>
    private struct Countdown(float seconds)
    {
        private float? _left = seconds;

        public bool RunsOut(float passed)
        {
            _left -= passed;
            bool ranOut = _left < 0;
            _left = ranOut ? null : _left;
            return ranOut;
        }
    }
}
