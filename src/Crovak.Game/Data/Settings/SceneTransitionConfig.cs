namespace NorvGame;

/// <summary>The transitions by scene. A scene without one cannot be loaded.</summary>
public sealed class SceneTransitionConfig
{
    public List<SceneTransition> sceneTransitionList = [];

    public Dictionary<string, SceneTransition> sceneTransitionDictionary { get; private set; } = [];

    public void Init() => sceneTransitionDictionary = sceneTransitionList.ToDictionary(entry => entry.sceneName);
}
