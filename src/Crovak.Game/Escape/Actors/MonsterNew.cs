/// <summary>The guard. He tours the corridor outside the cell, sleeps in his room, and runs in the chase.</summary>
public sealed partial class MonsterNew : Pursuer
{
    private const float FailDelay = 1;
    private const float StartleSeconds = 0.1f;
    private const float SwingSeconds = 0.46f;

    private string _stageId = "";
    private Action? _pushFail;

    /// <summary>The noise level at which he wakes.</summary>
    public float noise { get; private set; }

    /// <summary>Whether he has woken, and so caught the hero.</summary>
    public bool isFail { get; private set; }

    /// <summary>The "!" over his head.</summary>
    public SceneObject exclamObj => field ??= Owner.Child("tip");

    /// <summary>The second "!", which only a catch brings.</summary>
    public SceneObject exclamObj1 => field ??= Owner.Child("tip1");

    public override void Init()
    {
        base.Init();
        isFail = false;
        _stageId = Game.currentStageId;
        if (StageIds.IsInCell(_stageId))
        {
            TakePost();
        }
        else if (_stageId == StageIds.SleepingGuard)
        {
            Play("sleep2");
            noise = Game.CurrentStage.Noise;
        }
        else if (StageIds.IsChase(_stageId))
        {
            SwitchDirection(-1);
            Play("run");
        }
    }

    /// <summary>Loses the stage.</summary>
    public void PushFail() => FightSceneManager.Instance.ShowFail();

    protected override void OnStep()
    {
        if (StageIds.IsInCell(_stageId))
        {
            WatchCell();
        }
        else if (_stageId == StageIds.SleepingGuard)
        {
            Sleep();
        }
        else if (StageIds.IsChase(_stageId))
        {
            Pursue();
        }
    }

    protected override void OnReachedHero()
    {
        if (_stageId == StageIds.Chase && IsChaseOn)
        {
            Game.policeDog?.moveSpeed = 0;
            Game.Hero.stopTouch = true;
            StartRoutine(Fail);
        }
    }

    private void RequestFail() => CallAfter(FailDelay, _pushFail ??= PushFail);

    private void Sleep()
    {
        if (noise <= Game.noise && !isFail)
        {
            isFail = true;
            Game.Hero.stopTouch = true;
            StartRoutine(FailAnimation);
        }
    }

    /// <summary>He wakes and strikes the hero down.</summary>
    private IEnumerator<Wait> FailAnimation()
    {
        FightSceneManager.Instance.Blame(Caption.GuardWoke);
        Game.Hero.Play("player6", loop: false);
        yield return Wait.Seconds(StartleSeconds);
        Play("attack2", loop: false);
        yield return Wait.Seconds(SwingSeconds);
        Game.Hero.Play("player7", loop: false);
        RequestFail();
    }

    /// <summary>He has caught up with the hero in the chase.</summary>
    private IEnumerator<Wait> Fail()
    {
        Game.Hero.StopRunning("idle_up");
        yield return Wait.Seconds(StartleSeconds);
        Play("attack", loop: false);
        yield return Wait.Seconds(SwingSeconds);
        Game.Hero.Play("down", loop: false);
        FightSceneManager.Instance.Blame(Caption.Caught);
        yield return FightView.Instance.Darken(Caption.Caught);
        PushFail();
    }
}
