namespace NorvGame;

/// <summary>Owns the pools of short-lived objects, each named by the resource path of its template.</summary>
public sealed class ResourceManager : Component
{
    private readonly Dictionary<string, Pool> poolDict = [];

    /// <summary>The manager; on first use it makes its own object, which outlives scenes.</summary>
    public static ResourceManager Instance => Run.Current.Singles.Find<ResourceManager>() ?? Create(Run.Current);

    /// <summary>Makes a pool, unless there is one of that name.</summary>
    /// <param name="poolName">The template's resource path.</param>
    /// <param name="size">The pool starts with one more than this, and with at least two.</param>
    /// <param name="type">How it grows.</param>
    /// <param name="componentType">The <see cref="PoolObject"/> to add to an instance that carries none.</param>
    /// <param name="createEmpty">Whether instances are empty objects, so that nothing is loaded.</param>
    public void InitPool(
        string poolName,
        int size,
        PoolInflationType type = PoolInflationType.INCREMENT,
        Type? componentType = null,
        bool createEmpty = false)
    {
        if (poolDict.ContainsKey(poolName))
        {
            return;
        }

        var template = createEmpty ? null : Run.Content.Find<Template>(poolName);
        if (template is null && !createEmpty)
        {
            Debugx.LogError("[ResourceManager] Invalide prefab name for pooling :" + poolName);
            return;
        }

        poolDict[poolName] = new Pool(poolName, template, Owner, size, type, componentType);
    }

    /// <summary>Takes an instance. An <paramref name="autoCreate"/> above 0 makes a missing pool that big.</summary>
    public SceneObject? GetObjectFromPool(
        string poolName,
        bool autoActive = true,
        int autoCreate = 0,
        Type? componentType = null,
        bool createEmpty = false)
    {
        if (autoCreate > 0)
        {
            InitPool(poolName, autoCreate, PoolInflationType.INCREMENT, componentType, createEmpty);
        }

        return poolDict.GetValueOrDefault(poolName)?.NextAvailableObject(autoActive);
    }

    /// <summary>Gives an instance back: deactivated, or parked far away and still active.</summary>
    public void ReturnObjectToPool(SceneObject target, bool park = false)
    {
        if (target.Find<PoolObject>() is { } instance && poolDict.TryGetValue(instance.poolName, out var pool))
        {
            pool.ReturnObjectToPool(instance, park);
        }
    }

    /// <summary>Like <see cref="ReturnObjectToPool"/>, but hides and detaches even an object without a pool.</summary>
    public void ReturnTransformToPool(SceneObject? target, bool park = false)
    {
        if (target is null)
        {
            return;
        }

        if (!park)
        {
            target.SetActive(false);
            target.SetParent(null, keepWorldPlace: false);
        }

        ReturnObjectToPool(target, park);
    }

    /// <summary>Destroys every pool with all that still hangs under it.</summary>
    public void ClearPool()
    {
        foreach (var pool in poolDict.Values)
        {
            pool.RootObj.Destroy();
        }

        poolDict.Clear();
    }

    public void ClearPool(string poolName)
    {
        if (poolDict.Remove(poolName, out var pool))
        {
            pool.RootObj.Destroy();
        }
    }

    protected override void OnWake()
    {
        Owner.OutlivesScene = true;
        Run.Singles.Set(this);
    }

    private static ResourceManager Create(Run run) => run.Scenes.Create(nameof(ResourceManager)).Add<ResourceManager>();
}
