// The guard's rounds outside the cell: out, a look, back, and now and then a second look on the way.
public sealed partial class MonsterNew
{
    private const string PatrolTemplate = "Prefab/Character/Mx-100";
    private const float LookSeconds = 3;
    private const float SightFrom = -4;
    private const float SightTo = 2.5f;
    private const float WarningFrom = 1;
    private const float WarningTo = 1.5f;
    private const float ExtraStopFrom = 2.3f;
    private const float ExtraStopTo = 3;

    /// <summary>A draw from 1 to 99 that reaches this hands the next round to the patrol.</summary>
    private const int PatrolDraw = 80;

    /// <summary>Where the patrol who relieves him appears.</summary>
    public Placement patrol = new();

    /// <summary>Where he stops on the way back.</summary>
    public Vector2 targetPos1 { get; private set; }

    /// <summary>Whether he is on the way out.</summary>
    public bool goOrBack { get; private set; }

    public bool isLooking { get; private set; }

    /// <summary>Whether he is on the way back.</summary>
    public bool goHome { get; private set; }

    /// <summary>Whether this round has the extra stop, which a "!" announces.</summary>
    public bool isDisplayExclamationPoint { get; private set; }

    private static bool IsTooLoud => Game.noise >= Game.CurrentStage.Noise;

    private void TakePost()
    {
        Owner.Get<Body>().Kind = BodyKind.Static;
        LeaveAfter(DrawPause());
    }

    private void LeaveAfter(float pause)
    {
        if (Game.CurrentStage.Noise > 0)
        {
            StartRoutine(MoveTagret(IsTooLoud ? 0 : pause));
        }
    }

    /// <summary>The way out, after a wait.</summary>
    private IEnumerator<Wait> MoveTagret(float wait)
    {
        (goHome, goOrBack) = (false, true);
        DrawTarget();
        yield return Wait.Seconds(wait);
        WalkTo(targetPos.X, () => Look(then: MoveOriginal));
    }

    private void Look(Func<float, IEnumerator<Wait>> then)
    {
        Play("idle");
        isLooking = true;
        StartRoutine(then(LookSeconds));
    }

    /// <summary>The way back to his post, or to the extra stop, after a wait.</summary>
    private IEnumerator<Wait> MoveOriginal(float wait)
    {
        yield return Wait.Seconds(wait);
        (goHome, goOrBack, isLooking) = (true, false, false);
        SwitchDirection(-1);
        isDisplayExclamationPoint = _stageId is StageIds.Drill or StageIds.Tunnel && Run.Random.Below(0, 2) == 1;
        if (isDisplayExclamationPoint)
        {
            targetPos1 = Owner.Position with { X = Run.Random.Between(ExtraStopFrom, ExtraStopTo) };
            WalkTo(targetPos1.X, () =>
            {
                // He catches here too, so he must not stand with his back to the cell.
                SwitchDirection(-1);
                Look(then: MoveOriginal1);
            });
        }
        else
        {
            WalkTo(originalPos.X, ComeHome);
        }
    }

    /// <summary>The rest of the way back, after the extra stop.</summary>
    private IEnumerator<Wait> MoveOriginal1(float wait)
    {
        yield return Wait.Seconds(wait);
        (goOrBack, isLooking) = (false, false);
        SwitchDirection(-1);
        WalkTo(originalPos.X, ComeHome);
    }

    private void ComeHome()
    {
        Play("idle");
        SwitchDirection(-1);
        int pause = DrawPause();
        bool isRelieved = Run.Random.Below(1, 100) >= PatrolDraw;
        if (isRelieved && Game.CurrentStage.Noise > 0 && !IsTooLoud)
        {
            Owner.SetActive(false);
            var relief = patrol.Spawn(Run.Content.Load<Template>(PatrolTemplate)).Get<MonsterTeam>();
            relief.Init();
            Game.playerTeam = relief;
        }
        else
        {
            LeaveAfter(pause);
        }
    }

    private void WatchCell()
    {
        float x = Owner.Position.X;
        bool isAtWork = Game.Hero.isBreaking;
        if (isAtWork && goOrBack && x is > SightFrom and < SightTo)
        {
            Owner.PauseTweens();
            RaiseAlarm();
        }

        if (isAtWork && isLooking)
        {
            moveSpeed = 0;
            StopAllRoutines();
            RaiseAlarm();
        }

        if (goHome && isDisplayExclamationPoint && x is > WarningFrom and < WarningTo)
        {
            exclamObj.SetActive(true);
        }
    }

    private void RaiseAlarm()
    {
        FightSceneManager.Instance.Blame(Caption.SeenAtWork);
        RequestFail();
        Play("over", loop: false);
        exclamObj.SetActive(true);
        exclamObj1.SetActive(true);
    }
}
