namespace NorvGame;

/// <summary>The settings asset, which the boot loads before anything else.</summary>
public sealed class NorvGameData
{
    public const string ResourcePath = "GameData/NorvGameData";

    public NetworkConfig networkConfig = new();
    public DeploymentConfig deploymentConfig = new();
    public ClaimTimerObject[] claimTimerArray = [];
    public SceneTransitionConfig sceneTransitionConfig = new();
    public PluginManagerConfig pluginManagerConfig = new();
    public FontConfig fontConfig = new();

    /// <summary>The sound effects, which are played by name.</summary>
    public List<SoundClip> toneAudioClipList = [];

    public List<SoundClip> musicAudioClipList = [];
    public SpriteCollectionConfig spriteCollectionConfig = new();

    /// <summary>The event names that the event bus accepts.</summary>
    public List<string> eventKeyList = [];

    public NorvConfigAsset? gameConfig;

    public static NorvGameData Instance => Run.Current.Singles.Get<NorvGameData>();

    /// <summary>Makes this the run's settings asset, and initialises what it holds.</summary>
    public void Init()
    {
        Run.Current.Singles.Set(this);
        sceneTransitionConfig.Init();
        fontConfig.Init();
        spriteCollectionConfig.Init();
        (gameConfig ?? throw new ContentException($"{ResourcePath}.json has no \"{nameof(gameConfig)}\"")).Init();
    }
}
