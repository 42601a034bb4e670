namespace NorvGame;

/// <summary>Changes the scene, behind the transition that the settings asset gives it.</summary>
public sealed class SMSceneManager
{
    public static SMSceneManager Instance => Singleton<SMSceneManager>.Instance;

    /// <summary>The scene that was last asked for; none before the first request.</summary>
    public string? CurrentScene { get; private set; }

    public string? LastScene { get; private set; }

    /// <summary>Starts the change, unless the scene is already being left.</summary>
    /// <exception cref="ArgumentException">The scene's template is missing or carries no transition.</exception>
    public void LoadScreen(string sceneName)
    {
        // The first one's load would destroy a second transition, and leave its touch blocker up for good.
        if (SMTransition.IsLeavingScene)
        {
            return;
        }

        var transitions = NorvGameData.Instance.sceneTransitionConfig.sceneTransitionDictionary;
        if (!transitions.TryGetValue(sceneName, out var entry))
        {
            Debugx.LogError("未配置场景切换，场景名：" + sceneName);
            return;
        }

        StartTransition(sceneName, entry.transitionPrefabPath);
        (LastScene, CurrentScene) = (CurrentScene, sceneName);
    }

    private static void StartTransition(string sceneName, string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            Debugx.LogError("given transition prefab must not be null or empty.");
            return;
        }

        var run = Run.Current;
        var template = run.Content.Find<Template>(path)
            ?? throw new ArgumentException("no transition prefab found at path " + path);
        var transition = run.Scenes.Spawn(template).Find<SMTransition>()
            ?? throw new ArgumentException("no transition found at prefab " + path);
        transition.screenId = sceneName;
    }
}
