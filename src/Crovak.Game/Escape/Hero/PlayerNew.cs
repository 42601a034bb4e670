/// <summary>The hero of the escape. What a touch makes him do is up to the stage's <see cref="HeroPlay"/>.</summary>
public sealed class PlayerNew : EscapeActor
{
    private const float NoiseInterval = 1;
    private const float SpottedSeconds = 1;

    /// <summary>Units a second in the chase.</summary>
    public float speed;

    /// <summary>What he works with in the cell, by stage.</summary>
    public Dictionary<string, CellTool> tools = [];

    /// <summary>Asks for a tap while something holds him up in the chase.</summary>
    public SceneObject? stuckMark;

    private HeroPlay? _play;

    /// <summary>Whether he is at work, and so can be caught.</summary>
    public bool isBreaking { get; set; }

    /// <summary>Set for good once he has won or been caught: he then takes no more input.</summary>
    public bool stopTouch { get; set; }

    /// <summary>Whether he may jump.</summary>
    public bool isGround { get; set; }

    /// <summary>Holds up the chase's automatic run.</summary>
    public bool stopHorizontalMove { get; set; }

    /// <summary>Whether he has reached the end of the chase.</summary>
    public bool isFinish { get; set; }

    /// <summary>The steps of work done.</summary>
    public int currentProgress { get; set; }

    /// <summary>The game time of the press that is held; 0 after a release.</summary>
    public double startTime { get; set; }

    public string currentChapterId { get; private set; } = "";

    public string currentStageId { get; private set; } = "";

    /// <summary>The size that the collider had at <see cref="Init"/>.</summary>
    public Vector2 bc2dSize { get; private set; }

    /// <summary>The player of his clips.</summary>
    public ClipPlayer sa => ani;

    public Body rd2d => field ??= Owner.Get<Body>();

    public BoxShape bc2d => field ??= Owner.Get<BoxShape>();

    public SceneObject shadowObj => field ??= Owner.Child("Shadow");

    /// <summary>The dust at his heels.</summary>
    public SceneObject SmorkObj => field ??= Owner.Child("Smork");

    /// <summary>Whether he has neither been caught nor reached the end of the chase.</summary>
    public bool IsOnTheRun => !stopTouch && !isFinish;

    /// <summary>The row of the stage that he is in.</summary>
    public StageData Stage => GameData.Instance.stageDataDictionary[currentStageId];

    public override void Init()
    {
        isBreaking = isFinish = stopTouch = false;
        bc2dSize = bc2d.Size;
        currentChapterId = Game.currentChapterId;
        currentStageId = Game.currentStageId;
        _play = currentChapterId switch
        {
            ChapterIds.BreakOut => new CellPlay(this, tools.GetValueOrDefault(currentStageId)),
            ChapterIds.Sneak when currentStageId == StageIds.SleepingGuard => new SneakPlay(this),
            ChapterIds.Sneak => new YardPlay(this),
            ChapterIds.Chase => new ChasePlay(this),
            _ => null,
        };
        _play?.Begin();
    }

    /// <summary>Gives the collider another size, with its bottom still at his feet.</summary>
    public void ResizeCollider(Vector2 size)
    {
        bc2d.Size = size;
        bc2d.Offset = bc2d.Offset with { Y = size.Y / 2 };
    }

    /// <summary>Ends the run of the chase, and its dust, with a clip.</summary>
    public void StopRunning(string clip, bool loop = false)
    {
        SmorkObj.SetActive(false);
        Play(clip, loop);
    }

    /// <summary>Someone has seen him in the yard: he puts up his hands, and a moment later the stage is lost.</summary>
    /// <param name="loss">Who saw him.</param>
    public IEnumerator<Wait> Surrender(Caption loss)
    {
        FightSceneManager.Instance.Blame(loss);
        stopTouch = true;
        Play("player6", loop: false);
        yield return Wait.Seconds(SpottedSeconds);
        FightSceneManager.Instance.ShowFail();
    }

    /// <summary>Sets the noise level and its bar.</summary>
    public void SetNoise(float level)
    {
        Game.noise = level;
        FightView.Instance.noise.Fill = level / Stage.Noise;
    }

    /// <summary>Lets the noise die down, second by second.</summary>
    public IEnumerator<Wait> CountDown()
    {
        do
        {
            yield return Wait.Seconds(NoiseInterval);
            SetNoise(Math.Max(Game.noise - Math.Max(Stage.NoiseDecreaseRise, 0), 0));
        }
        while (Game.noise > 0);
    }

    /// <summary>Raises the noise every second, whatever he does.</summary>
    public IEnumerator<Wait> CountUp()
    {
        while (true)
        {
            yield return Wait.Seconds(NoiseInterval);
            if (Stage.NoiseRateRise > 0)
            {
                SetNoise(Game.noise + Stage.NoiseRateRise);
            }
        }
    }

    protected override void OnStep()
    {
        if (!stopTouch)
        {
            _play?.Step();
        }

        stuckMark?.SetActive(speed == 0 && isGround && IsOnTheRun);
    }
}
