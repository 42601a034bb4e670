namespace Crovak.Kit;

/// <summary>The names of the pools of damage boxes and projectiles, kept so that a launch builds no text.</summary>
public sealed class PoolNames
{
    private const int PoolSize = 4;

    private readonly Dictionary<(string Folder, string Id), string> _names = [];

    /// <summary>
    /// Takes an object from the pool of one row. The pool is one of empty objects with that component.
    /// </summary>
    public static SceneObject? Take(string folder, string rowId, Type component)
    {
        var names = Singleton<PoolNames>.Instance._names;
        string name = names.GetValueOrDefault((folder, rowId)) ?? (names[(folder, rowId)] = folder + rowId);
        return ResourceManager.Instance.GetObjectFromPool(
            name, autoActive: true, PoolSize, component, createEmpty: true);
    }
}
