namespace NorvGame;

/// <summary>The transition through which a scene is entered.</summary>
public sealed class SceneTransition
{
    public string sceneName = "";
    public string transitionPrefabPath = "";
}
