namespace Crovak.Engine.Scenes;

/// <summary>All objects of a run: makes them, finds them, destroys them, and swaps one scene for the next.</summary>
public sealed class SceneGraph
{
    /// <summary>What makes a scene's name the resource path of its template.</summary>
    public const string SceneFolder = "Scenes/";

    private readonly Run _run;
    private readonly Queue<SceneObject> _doomedObjects = new();
    private readonly Queue<Component> _doomedComponents = new();
    private readonly HashSet<IUsesMedia> _lastingMedia = [];
    private long _lastId;

    internal SceneGraph(Run run) => _run = run;

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public string ActiveName { get; private set; } = "";

    /// <summary>The loaded scene's place in the build order; -1 before the first.</summary>
    public int ActiveIndex => _run.Config.Scenes.IndexOf(ActiveName);

    /// <summary>What the scene has used or announced so far. Every scene gets a new set.</summary>
    public MediaSet Media { get; private set; } = new();

    internal List<SceneObject> Roots { get; } = [];

    internal List<Component> Scratch { get; } = [];

    /// <summary>Has an asset's pictures and sounds ready in this scene and in every later one.</summary>
    public void KeepReady(IUsesMedia asset)
    {
        _lastingMedia.Add(asset);
        Media.Add(asset);
    }

    /// <summary>Makes an empty, active object.</summary>
    public SceneObject Create(string name, SceneObject? parent = null) =>
        BringToLife(new SceneObject(_run, name, parent, active: true));

    /// <summary>Makes an instance of the template at a resource path, which must exist.</summary>
    public SceneObject Spawn(string path, SceneObject? parent = null) =>
        Spawn(_run.Content.Load<Template>(path), parent);

    /// <summary>Makes an instance with the template's local placement, named after it with "(Clone)" added.</summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null)
    {
        Media.Add(template);
        return BringToLife(template.Build(_run, parent));
    }

    /// <summary>Copies a live object as a root, with its local placement and values, remapping references.</summary>
    public SceneObject Copy(SceneObject original) => BringToLife(ObjectCopier.Copy(original));

    /// <summary>Replaces the scene at the start of the next tick.</summary>
    /// <exception cref="ArgumentException">The build order has no such scene.</exception>
    public Loading<Template> Load(string name)
    {
        if (!_run.Config.Scenes.Contains(name))
        {
            throw new ArgumentException($"unknown scene \"{name}\"");
        }

        var loading = _run.LoadAsync(content => content.Load<Template>(SceneFolder + name).Compiled());
        _run.Post(() => Enter(name, loading.Result));
        return loading;
    }

    /// <inheritdoc cref="Load(string)"/>
    public Loading<Template> Load(int buildIndex) => Load(_run.Config.Scenes[buildIndex]);

    /// <summary>The first active object with that tag.</summary>
    public SceneObject? FindByTag(string tag) => ActiveObjects().FirstOrDefault(candidate => candidate.Tag == tag);

    /// <inheritdoc cref="FindByTag"/>
    public SceneObject GetByTag(string tag) =>
        FindByTag(tag) ?? throw new InvalidOperationException($"No active object is tagged \"{tag}\".");

    /// <summary>The first active object whose path ends in <paramref name="path"/>.</summary>
    public SceneObject? FindByPath(string path) => ActiveObjects()
        .FirstOrDefault(candidate => $"/{candidate.Path}".EndsWith($"/{path}", StringComparison.Ordinal));

    /// <summary>Every such component on an active object. It walks the whole scene.</summary>
    public List<T> FindAll<T>() where T : class =>
        [.. ActiveObjects().SelectMany(candidate => candidate.Components).OfType<T>()];

    internal long NextId() => ++_lastId;

    internal void Doom(SceneObject target) => _doomedObjects.Enqueue(target);

    internal void Doom(Component target) => _doomedComponents.Enqueue(target);

    internal void RemoveDestroyed()
    {
        if (_doomedObjects.Count + _doomedComponents.Count == 0)
        {
            return;
        }

        while (_doomedComponents.TryDequeue(out var component))
        {
            component.Dismantle();
            component.Owner.Detach(component);
        }

        while (_doomedObjects.TryDequeue(out var target))
        {
            target.Dismantle();
        }

        _run.Components.ForgetDestroyed();
    }

    internal void DestroyAll()
    {
        DestroySceneObjects();
        Roots.ForEach(Doom);
        RemoveDestroyed();
    }

    private static SceneObject BringToLife(SceneObject root)
    {
        Announce(root);
        root.RefreshActivity();
        return root;
    }

    private static void Announce(SceneObject root)
    {
        foreach (var component in root.FindAllInChildren<Component>(includeInactive: true))
        {
            component.Call(Hook.Created);
        }
    }

    private IEnumerable<SceneObject> ActiveObjects() =>
        Roots.Where(root => root.IsActive).SelectMany(root => root.Tree(includeInactive: false));

    private void DestroySceneObjects()
    {
        Roots.FindAll(root => !root.OutlivesScene).ForEach(Doom);
        RemoveDestroyed();
    }

    private void Enter(string name, Template scene)
    {
        DestroySceneObjects();
        ActiveName = name;
        Media = new MediaSet();
        foreach (var asset in _lastingMedia.Prepend(scene))
        {
            Media.Add(asset);
        }

        var roots = scene.BuildChildren(_run);
        roots.ForEach(Announce);

        // All are active before the first wakes, so that it can find the others.
        SceneObject.RefreshActivity(_run, [.. roots]);
    }
}
