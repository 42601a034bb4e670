namespace Crovak.Escape;

/// <summary>A figure of the escape stages, animated on its child "Skeleton".</summary>
public abstract class EscapeActor : Component
{
    /// <summary>The speed, in units a second, at which the feet of the cast's clips do not slide.</summary>
    private const float StrideSpeed = 2;

    private const float SlowestStride = 0.4f;
    private const float FastestStride = 1.8f;

    public virtual SceneObject Skeleton { get => field ??= Owner.Child("Skeleton"); set; }

    public ClipPlayer ani => field ??= Skeleton.Get<ClipPlayer>();

    protected static CrovakGameData Game => CrovakGameData.Instance;

    /// <summary>Starts the actor on the current stage, from where it has been placed.</summary>
    public abstract void Init();

    /// <summary>Holds the present pose.</summary>
    public void Freeze() => ani.Speed = 0;

    /// <summary>Stops the actor where it is, and drops what it was about to do.</summary>
    public void StopMove()
    {
        Owner.PauseTweens();
        StopAllRoutines();
    }

    /// <summary>-1 turns the actor round, and 1 leaves it as it is.</summary>
    public void SwitchDirection(int direction) => Skeleton.LocalScale *= new Vector2(direction, 1);

    /// <summary>Plays a clip at its own pace, unless the actor is frozen.</summary>
    public void Play(string clip, bool loop = true)
    {
        ani.Play(clip, loop);
        ani.Speed = ani.Speed == 0 ? 0 : 1;
    }

    /// <summary>Paces the running clip to a speed over the ground.</summary>
    public void MatchStride(float speed) => ani.Speed = Math.Clamp(speed / StrideSpeed, SlowestStride, FastestStride);

    /// <summary>Moves for one tick at a speed, in units a second.</summary>
    public void Move(float right, float up = 0) => Owner.Position += new Vector2(right, up) * Run.Time.Delta;
}
