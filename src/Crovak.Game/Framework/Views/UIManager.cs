namespace NorvGame;

/// <summary>Keeps one instance of each view under the scene's canvas.</summary>
public sealed class UIManager
{
    /// <summary>The tag of the canvas that all views hang under.</summary>
    public const string RootTag = "UIRoot";

    private readonly Dictionary<UIType, SceneObject> _UIDict = [];
    private SceneObject? _canvas;

    public static UIManager Instance => Singleton<UIManager>.Instance;

    /// <summary>Starts afresh in a new scene: no open screens, and nothing under its canvas.</summary>
    public void Init()
    {
        _UIDict.Clear();
        ContextManager.Instance.Clear();
        _canvas = Run.Current.Scenes.GetByTag(RootTag);
        _canvas.DestroyChildren();
    }

    /// <summary>The view's object, made from its template if need be; null when the template is missing.</summary>
    public SceneObject? GetSingleUI(UIType type)
    {
        if (_UIDict.TryGetValue(type, out var cached) && cached.Exists())
        {
            return cached;
        }

        var run = Run.Current;
        if (run.Content.Find<Template>(type.Path) is not { } template)
        {
            ReportMissing(type);
            return null;
        }

        var view = run.Scenes.Spawn(template, _canvas.Exists() ? _canvas : null);
        view.Name = type.Name;
        _UIDict.AddOrReplace(type, view);
        return view;
    }

    public void DestroySingleUI(UIType type)
    {
        if (_UIDict.Remove(type, out var view))
        {
            view.Destroy();
        }
    }

    internal static void ReportMissing(UIType type) => Debugx.LogError("View预设体为空，路径为: " + type.Path);
}
