namespace NorvGame;

/// <summary>The free instances of one template.</summary>
public class Pool
{
    /// <summary>Where a parked instance waits, still active, far from any camera.</summary>
    public static readonly Vector2 ParkingPlace = new(10000, 10000);

    /// <summary>A take from fewer free instances than this makes the pool grow first.</summary>
    private const int Reserve = 2;

    private readonly Stack<PoolObject> availableObjStack = new();
    private readonly string poolName;
    private readonly PoolInflationType inflationType;
    private readonly Template? _template;
    private readonly Type _componentType;
    private int objectsInUse;

    /// <param name="name">The pool's name, which is the template's resource path.</param>
    /// <param name="template">What instances are made from; none for empty objects.</param>
    /// <param name="manager">The object that the pool's root hangs under.</param>
    /// <param name="initialSize">The pool starts with one more than this, and with at least two.</param>
    /// <param name="inflation">How it grows.</param>
    /// <param name="componentType">The <see cref="PoolObject"/> to add to an instance that carries none.</param>
    public Pool(
        string name,
        Template? template,
        SceneObject manager,
        int initialSize,
        PoolInflationType inflation,
        Type? componentType)
    {
        (poolName, _template, inflationType) = (name, template, inflation);
        _componentType = componentType ?? typeof(PoolObject);
        RootObj = manager.Run.Scenes.Create(name + "Pool", manager);
        lastUsedTime = manager.Run.Time.Now;
        populatePool(1 + Math.Max(initialSize, 1));
    }

    /// <summary>The parent of the free instances, and of those that their users leave where they are.</summary>
    public SceneObject RootObj { get; }

    /// <summary>The game time of the last take.</summary>
    public double lastUsedTime { get; private set; }

    public SceneObject? NextAvailableObject(bool autoActive)
    {
        lastUsedTime = RootObj.Run.Time.Now;
        int free = availableObjStack.Count;
        if (free < Reserve)
        {
            populatePool(inflationType == PoolInflationType.INCREMENT ? 1 : free + Math.Max(objectsInUse, 0));
        }

        if (!availableObjStack.TryPop(out var instance) || !instance.IsAlive)
        {
            return null;
        }

        objectsInUse++;
        instance.isPooled = false;
        if (autoActive)
        {
            instance.Owner.SetActive(true);
        }

        return instance.Owner;
    }

    public void ReturnObjectToPool(PoolObject instance, bool park)
    {
        if (instance.poolName != poolName)
        {
            Debugx.LogError($"Trying to add object to incorrect pool {instance.poolName} {poolName}");
        }
        else if (!instance.isPooled)
        {
            objectsInUse--;
            AddObjectToPool(instance, park);
        }
    }

    public void AddObjectToPool(PoolObject instance, bool park)
    {
        var target = instance.Owner;
        if (!park)
        {
            target.SetActive(false);
        }

        target.Name = poolName;
        availableObjStack.Push(instance);
        instance.isPooled = true;
        target.SetParent(RootObj, keepWorldPlace: false);

        // Only under its new parent, or an old one that is scaled or mirrored would put it somewhere else.
        if (park)
        {
            target.Position = ParkingPlace;
        }
    }

    /// <summary>Adds new instances. They come from the template, since a returned one may be worn by its use.</summary>
    public void populatePool(int count)
    {
        var scenes = RootObj.Run.Scenes;
        for (int i = 0; i < count; i++)
        {
            var made = _template is null ? scenes.Create(poolName, RootObj) : scenes.Spawn(_template, RootObj);
            var instance = made.Find<PoolObject>() ?? (PoolObject)made.Add(_componentType);
            instance.poolName = poolName;
            instance.InitOnce();
            AddObjectToPool(instance, park: false);
        }
    }

    public virtual PoolObject AddPoolObjectScript(SceneObject target) => target.Add<PoolObject>();
}
