/// <summary>The game's configuration, and the state of the current game, which each run starts afresh.</summary>
/// <remarks>An actor of a scene that has ended stays referred to, but dead: ask whether it <c>Exists()</c>.</remarks>
public sealed class CrovakGameData : NorvConfigAsset
{
    public string userId = "";
    public GameMode currentGameMode;
    public string currentChapterId = "";
    public string currentStageId = "";

    /// <summary>The noise level, in the units of the stage's <see cref="StageData.Noise"/>.</summary>
    public float noise;

    public StageDifficulty currentStageDifficulty;

    /// <summary>The shooter's opponents killed in the main mission. The shooter's set-up puts it back to 0.</summary>
    public int EndlessTotalKills;

    public int waves;

    /// <summary>The look of the floating damage numbers.</summary>
    public HUDTextConfig BloodTextConfig = new();

    public GizmoConfig GizmoConfig = new();
    public Sprite[] BloodBarSprite = [];

    /// <summary>The markers that may be shown over the gunner's head.</summary>
    public Template[] CharacterHeadIconPrefab = [];

    /// <summary>The stages' backgrounds, by <see cref="StageData.map"/>.</summary>
    public Template[] BGPrefab = [];

    public Sprite[] StorySprite = [];

    public static CrovakGameData Instance => Run.Current.Singles.Get<CrovakGameData>();

    /// <summary>The gunner, once one has been spawned.</summary>
    public Player? MainPlayer { get; set; }

    /// <summary>A place for the gunner's combat values, which nothing fills.</summary>
    public IStrategy? MainPlayerIStrategy { get; set; }

    /// <summary>The ammunition of the gun in the gunner's hand.</summary>
    public IGunInfo? IGunInfo { get; set; }

    /// <summary>The hero of the escape.</summary>
    public PlayerNew? MainPlayerNew { get; set; }

    /// <summary>The guard.</summary>
    public MonsterNew? policeman { get; set; }

    /// <summary>The patrol, while he is out.</summary>
    public MonsterTeam? playerTeam { get; set; }

    public MonsterDog? policeDog { get; set; }

    /// <summary><see cref="MainPlayerNew"/>, for what exists only in a stage that has him.</summary>
    public PlayerNew Hero => MainPlayerNew ?? throw new InvalidOperationException("The stage has no hero.");

    /// <summary>The row of <see cref="currentStageId"/>.</summary>
    public StageData CurrentStage => GameData.Instance.stageDataDictionary[currentStageId];

    /// <summary>The template of a stage's background.</summary>
    public Template BackgroundOf(StageData stage) => BGPrefab[TableUtil.ParseInt(stage.map)];

    public override void Init()
    {
        base.Init();
        Run.Current.Singles.Set(this);
    }
}
