/// <summary>A searchlight's spot. It sweeps up and down, rests at each end, and catches the hero it meets.</summary>
public sealed class LightMove : Component, IContactListener
{
    private const float ShortestRest = 2.1f;
    private const float LongestRest = 3.1f;

    public float upPosY = -1.96f;
    public float downPosY = -3.9f;

    /// <summary>Units a second.</summary>
    public float speed = 1;

    /// <summary>Shown from shortly before the spot comes down until it is down.</summary>
    public SceneObject? warning;

    /// <summary>How much of the rest at the top the warning takes up.</summary>
    public float warningSeconds;

    /// <summary>The light on the ground where the spot comes down. It brightens as the spot comes lower.</summary>
    public SpriteView? pool;

    /// <summary>How bright the pool is while the spot is up, so that one sees where it will come down.</summary>
    public float poolAtTop;

    public void OnContact(Shape other) => StartRoutine(PushFailAni, Overlap.Ignore);

    protected override void OnStart()
    {
        bool goesUp = Run.Random.Below(0, 2) == 0;
        Sweep(goesUp ? upPosY : downPosY, goesUp ? MoveToUP : MoveToDown);
    }

    protected override void OnStep()
    {
        if (pool is not null)
        {
            float lowered = Math.Clamp((upPosY - Owner.LocalPosition.Y) / (upPosY - downPosY), 0, 1);
            pool.Alpha = poolAtTop + ((1 - poolAtTop) * lowered);
        }
    }

    private static IEnumerator<Wait> PushFailAni() => CrovakGameData.Instance.Hero.Surrender(Caption.Searchlight);

    private float DrawRest() => Run.Random.Between(ShortestRest, LongestRest);

    private void Sweep(float y, Func<IEnumerator<Wait>> then) =>
        Owner.TweenLocalY(y, Math.Abs(downPosY - upPosY) / speed).With(Ease.Linear).Then(() => StartRoutine(then));

    /// <summary>The rest at the top, and the way down.</summary>
    private IEnumerator<Wait> MoveToUP()
    {
        yield return Wait.Seconds(DrawRest() - warningSeconds);
        warning?.SetActive(true);
        yield return Wait.Seconds(warningSeconds);
        Sweep(downPosY, MoveToDown);
    }

    /// <summary>The rest at the bottom, and the way up.</summary>
    private IEnumerator<Wait> MoveToDown()
    {
        warning?.SetActive(false);
        yield return Wait.Seconds(DrawRest());
        Sweep(upPosY, MoveToUP);
    }
}
