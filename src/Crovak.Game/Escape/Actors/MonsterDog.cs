/// <summary>The police dog of the chase, who now and then sprints at the hero's heels.</summary>
public sealed class MonsterDog : Pursuer
{
    private const float FirstCycleDelay = 7;
    private const float HalfCycle = 5;
    private const float SprintSpeed = 5;
    private const float BiteSeconds = 0.23f;

    /// <summary>A draw from 1 to 99 up to this brings a sprint.</summary>
    private const int SprintDraw = 50;

    /// <summary>Shown while he sprints.</summary>
    public SceneObject? sprintMark;

    protected override bool CanHop => moveSpeed >= RunSpeed;

    public override void Init()
    {
        base.Init();
        Play("run");
        StartRoutine(DogCharge);
    }

    /// <summary>Starts the cycle of sprints, unless it is running.</summary>
    public void StartSprints() => StartRoutine(RandomTime, Overlap.Ignore);

    /// <summary>Calms the dog: no sprint until <see cref="StartSprints"/>.</summary>
    public void StopIEnumerator()
    {
        StopAllRoutines();
        moveSpeed = Math.Min(moveSpeed, RunSpeed);
    }

    protected override void OnStep()
    {
        Pursue();
        sprintMark?.SetActive(IsChaseOn && moveSpeed > RunSpeed);
    }

    protected override void OnReachedHero()
    {
        if (IsChaseOn)
        {
            Game.policeman?.moveSpeed = 0;
            Game.Hero.speed = 0;
            Play("attack", loop: false);
            StartRoutine(PushFail);
        }
    }

    /// <summary>The head start that the hero gets before the first cycle of sprints.</summary>
    private IEnumerator<Wait> DogCharge()
    {
        yield return Wait.Seconds(FirstCycleDelay);
        StartSprints();
    }

    /// <summary>The cycle: half of it at a run, and then perhaps half at a sprint.</summary>
    private IEnumerator<Wait> RandomTime()
    {
        while (true)
        {
            yield return Wait.Seconds(HalfCycle);
            if (Run.Random.Below(1, 100) <= SprintDraw)
            {
                moveSpeed = SprintSpeed;
            }

            yield return Wait.Seconds(HalfCycle);
            moveSpeed = RunSpeed;
        }
    }

    /// <summary>The bite, and the loss of the stage.</summary>
    private IEnumerator<Wait> PushFail()
    {
        Game.Hero.stopTouch = true;
        yield return Wait.Seconds(BiteSeconds);
        Play("idle");
        Game.Hero.StopRunning("down");
        FightSceneManager.Instance.Blame(Caption.Caught);
        yield return FightView.Instance.Darken(Caption.Caught);
        FightSceneManager.Instance.ShowFail();
    }
}
