namespace Crovak.Engine.Scenes;

// Looking things up. Find... answers null for what is missing; Get... and Child throw, naming the object.
public sealed partial class SceneObject
{
    /// <summary>The object at a relative path such as "noiseBg/Progress" or "../Point", active or not.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var current = this;
        foreach (var range in path.Split('/'))
        {
            current = path[range] switch
            {
                "." => current,
                ".." => current?.Parent,
                var name => current?.FindDirectChild(name),
            };
        }

        return current;
    }

    /// <inheritdoc cref="FindChild"/>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <inheritdoc cref="Find{T}"/>
    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>("on");

    /// <summary>The component on the object at a relative path.</summary>
    public T Get<T>(string path) where T : class => Child(path).Get<T>();

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>The component on this object or on the nearest ancestor that has one.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <inheritdoc cref="FindInParents{T}"/>
    public T GetInParents<T>() where T : class => FindInParents<T>() ?? throw Missing<T>("on or above");

    /// <summary>The first component on this object or under it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActiveSelf)
            {
                found = _children[i].FindInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <inheritdoc cref="FindInChildren{T}"/>
    public T GetInChildren<T>(bool includeInactive = false) where T : class =>
        FindInChildren<T>(includeInactive) ?? throw Missing<T>("on or under");

    /// <summary>Every such component on this object or under it, depth first.</summary>
    public T[] FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node._components).OfType<T>()];

    /// <summary>This object and all under it, depth first.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        List<SceneObject> tree = [];
        Gather(tree, includeInactive);
        return tree;
    }

    private void Gather(List<SceneObject> tree, bool includeInactive)
    {
        tree.Add(this);
        foreach (var child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.Gather(tree, includeInactive);
            }
        }
    }

    private SceneObject? FindDirectChild(ReadOnlySpan<char> name)
    {
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    private InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} {this}.");
}
