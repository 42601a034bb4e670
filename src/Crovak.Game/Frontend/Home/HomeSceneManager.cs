namespace NorvGame;

/// <summary>The home scene's director: it plays the home music and opens the chapter map.</summary>
public sealed class HomeSceneManager : Component
{
    public const string Music = "homebg";

    public static HomeSceneManager Instance => Run.Current.Singles.Get<HomeSceneManager>();

    /// <summary>What the last stage asked for. It outlives every scene, and reading does not reset it.</summary>
    public static EnterHomeSceneMode enterHomeSceneMode
    {
        get => Singleton<Entry>.Instance.Mode;
        set => Singleton<Entry>.Instance.Mode = value;
    }

    public void Init()
    {
        UIManager.Instance.Init();
        ResourceManager.Instance.ClearPool();
        ContextManager.Instance.Push(new ChooseChapterContext());
        NorvEventManager.Instance.PostNotification(EventNames.ResourcesLoadOver, this);
    }

    public void LoadEventSuccess(LoadEvenetType result)
    {
        if (result == LoadEvenetType.SUCCESS)
        {
            Init();
        }
    }

    protected override void OnWake() => Run.Singles.Set(this);

    protected override void OnEnabled() => AudioManager.Instance.PlayMusic(Music);

    protected override void OnStart() => Init();

    // When the game ends, the audio manager may be gone first.
    protected override void OnDisabled() => Run.Singles.Find<AudioManager>()?.StopMusic();

    private sealed class Entry
    {
        public EnterHomeSceneMode Mode { get; set; }
    }
}
