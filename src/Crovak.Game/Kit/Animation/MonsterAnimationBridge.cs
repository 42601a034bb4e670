namespace NorvGame.FrayKit;

/// <summary>
/// The enemies' bridge. It also drives an animator, and leaves the end of an attack to the clip's event.
/// </summary>
public class MonsterAnimationBridge : AnimationBridge
{
    /// <summary>The share of the clip before it over which an attack blends in.</summary>
    private const float AttackBlend = 0.2f;

    /// <summary>The clip that was played last.</summary>
    public string animationName { get; private set; } = "";

    protected override void AnimationStateChanged(object? sender, AnimationEventArgs args)
    {
        bool attacks = args.State == AnimationState.ATTACK0;
        animationName = (attacks ? AnimationState.attack0 : args.State).AsString();
        PlayOnSkeletons(animationName, args.Loop);
        animator?.CrossFade(animationName, attacks ? AttackBlend * character.TimeScale : 0);
        if (args.State == AnimationState.FLY3)
        {
            StartRoutine(WaitBlastUpOver(GetDurationByName(animationName) * character.TimeScale));
        }
    }

    protected override void SetSpeed(float speed)
    {
        base.SetSpeed(speed);
        animator?.Speed = speed;
    }
}
