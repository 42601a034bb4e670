/// <summary>The director of a fight scene: it builds the current stage, and lets exactly one result end it.</summary>
public sealed partial class FightSceneManager : Component, ITransitionWatcher
{
    /// <summary>The tag of the object that the stage's background hangs under.</summary>
    public const string BackgroundTag = "BGRoot";

    private const string HeroTemplate = "Prefab/Character/PlayerNew";
    private const string GuardTemplate = "Prefab/Character/Mx-101";
    private const string BlockerTemplate = "Prefab/Character/ColliderStop";
    private const string DogTemplate = "Prefab/Character/Mx-102";

    public bool ShowDebugLog;

    /// <summary>Each chapter's music.</summary>
    public Dictionary<string, string> music = [];

    /// <summary>The first cast that fits the current stage is spawned.</summary>
    public StageCast[] casts = [];

    /// <summary>Where the camera's centre may go, by stage. Other stages keep the camera's own area.</summary>
    public Dictionary<string, Rect> cameraAreas = [];

    /// <summary>Raised before the stage is built, while it can still be chosen.</summary>
    public event EventHandler? SettingUp;

    /// <summary>Raised when the stage has been built.</summary>
    public event EventHandler? StageEnter;

    public static FightSceneManager Instance => Run.Current.Singles.Get<FightSceneManager>();

    /// <summary>Whether the shooter's gunner has died.</summary>
    public bool GameEnd { get; set; }

    public bool isSmOver { get; set; }

    public Profile? profile { get; private set; }

    public SceneObject? BGRoot { get; private set; }

    /// <summary>The background of the stage.</summary>
    public SceneObject? CurrentBG { get; private set; }

    public CameraMove? cameraMove { get; private set; }

    /// <summary>The stage's hero.</summary>
    public PlayerNew? pl { get; private set; }

    /// <summary>The stage's guard.</summary>
    public MonsterNew? obj { get; private set; }

    public MonsterDog? dog { get; private set; }

    /// <summary>What keeps the dog off the hero's heels.</summary>
    public SceneObject? zd { get; private set; }

    /// <summary>Builds the stage once a framework that the scene had to create itself has booted.</summary>
    public void LoadEventSuccess(LoadEvenetType result)
    {
        if (result == LoadEvenetType.SUCCESS)
        {
            Init();
        }
    }

    /// <summary>Builds the current stage: music, background, actors, HUD and camera.</summary>
    public void Init()
    {
        if (Run.Singles.Find<GameData>() is not { } tables)
        {
            Debugx.LogError("GameData.Instance == null");
            return;
        }

        SettingUp?.Invoke(this, EventArgs.Empty);
        var game = CrovakGameData.Instance;
        Run.Host.ReleaseMemory();
        ListenForDeaths();
        PlayMusic(game.currentChapterId);
        succesOrFail = false;
        Loss = null;
        StopAllRoutines();
        profile = tables.Player;
        BGRoot = Run.Scenes.GetByTag(BackgroundTag);
        FindStageSaveHeap();

        game.noise = 0;
        CurrentBG = Run.Scenes.Spawn(game.BackgroundOf(game.CurrentStage), BGRoot);
        if (Array.Find(casts, cast => cast.PlaysIn(game.currentChapterId, game.currentStageId)) is { } stageCast)
        {
            SpawnActors(stageCast, game);
        }

        UIManager.Instance.Init();
        OpenHud();
        NorvEventManager.Instance.PostNotification(EventNames.ResourcesLoadOver, this, EventArgs.Empty);
        OnStageEnter();
        AimCamera(game.currentStageId);
        GameEnd = false;
    }

    public void OnStageEnter() => StageEnter?.Invoke(this, EventArgs.Empty);

    /// <summary>A place for what should follow a cleared stage; the result screens do all that is needed.</summary>
    public void OnStageClear(object? sender, EventArgs args) { }

    /// <summary>Stores the current stage as the progress, unless it is a last one or the progress is further.</summary>
    public void SaveMainMissionProgress()
    {
        var stage = CrovakGameData.Instance.CurrentStage;
        var player = GameData.Instance.Player;
        if (CountsAsProgress(stage) && !StageIds.IsBeyond(player.MainMissionProgress, stage.Id))
        {
            player.MainMissionProgress = stage.Id;
        }
    }

    public void BackToHome() => SMSceneManager.Instance.LoadScreen(SceneNames.Home);

    protected override void OnWake()
    {
        Run.Singles.Set(this);
        Run.Singles.Set<ITransitionWatcher>(this);
        ResourceManager.Instance.ClearPool();
    }

    protected override void OnStart()
    {
        if (Run.Scenes.ActiveName == SceneNames.Fight)
        {
            Init();
        }
        else
        {
            NorvGameFramework.Create().loadEvent = LoadEventSuccess;
        }
    }

    protected override void OnDestroyed()
    {
        Run.Singles.Find<AudioManager>()?.StopMusic();

        // The pools outlive the scene, and whoever is out of them would play on in the next without a director.
        Run.Singles.Find<ResourceManager>()?.ClearPool();
        StopListeningForDeaths();
        Run.Singles.Clear(this);
        Run.Singles.Clear<ITransitionWatcher>(this);
    }

    private static bool CountsAsProgress(StageData stage) =>
        stage.nextStageId != TableUtil.None && !StageIds.Uncounted.Contains(stage.Id);

    private void PlayMusic(string chapterId)
    {
        if (music.TryGetValue(chapterId, out string? track))
        {
            Run.Singles.Find<AudioManager>()?.PlayMusic(track);
        }
    }

    private void SpawnActors(StageCast cast, CrovakGameData game)
    {
        pl = cast.hero.Spawn(Run.Content.Load<Template>(HeroTemplate)).Get<PlayerNew>();
        pl.Init();
        pl.ResizeCollider(pl.bc2dSize * new Vector2(1, cast.heroHeight));
        game.MainPlayerNew = pl;

        zd = cast.blocker?.Spawn(Run.Content.Load<Template>(BlockerTemplate));

        obj = cast.guard?.Spawn(Run.Content.Load<Template>(GuardTemplate)).Get<MonsterNew>();
        obj?.Init();
        game.policeman = obj;

        dog = cast.dog?.Spawn(Run.Content.Load<Template>(DogTemplate)).Get<MonsterDog>();
        dog?.Init();
        game.policeDog = dog;
    }

    private void OpenHud()
    {
        if (Run.Scenes.ActiveName != SceneNames.FightTest)
        {
            ContextManager.Instance.Push(new FightViewContext());
            return;
        }

        // The test scene is for trying things out, and stays usable with a broken HUD.
        PushTestOverlay();
        try
        {
            ContextManager.Instance.Push(new FightViewContext());
        }
        catch (Exception exception)
        {
            Debugx.LogError("FightView made a mistake:  " + exception.Message);
        }
    }

    private void AimCamera(string stageId)
    {
        cameraMove = Run.Camera?.Owner.Find<CameraMove>();
        if (cameraMove is null)
        {
            return;
        }

        if (cameraAreas.TryGetValue(stageId, out var area))
        {
            cameraMove.followTarget_AreaConfig.worldArea = area;
        }

        cameraMove.SetCameraMode(CameraMode.FollowTarget_Area, pl?.Owner ?? CrovakGameData.Instance.MainPlayer?.Owner);
    }
}
