using System.Runtime.InteropServices;

namespace Crovak.Engine.Scenes;

/// <summary>A node of the scene graph: a name, a place, components and children.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>Makes an object that is not yet active; <see cref="SceneGraph"/> brings it to life.</summary>
    internal SceneObject(Run run, string name, SceneObject? parent, bool active)
    {
        Run = run;
        Name = name;
        Id = run.Scenes.NextId();
        IsActiveSelf = active;
        Parent = parent;
        Siblings.Add(this);
    }

    public Run Run { get; }

    public string Name { get; set; }

    /// <summary>A word to find or tell objects by; empty for none.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The physics layer's number.</summary>
    public int Layer { get; set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch, see <see cref="SetActive"/>.</summary>
    internal bool IsActiveSelf { get; private set; }

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Lets a root object, with all that hangs under it, outlive its scene.</summary>
    public bool OutlivesScene { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    internal IReadOnlyList<Component> Components => _components;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings; later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
            {
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            }
        }
    }

    internal long Id { get; }

    /// <summary>For the walks of every picture, which change nothing and cannot afford an interface's calls.</summary>
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <inheritdoc cref="ChildSpan"/>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    private List<SceneObject> Siblings => Parent?._children ?? Run.Scenes.Roots;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Switches the object on or off; its components hear of it before this returns.</summary>
    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Hangs the object under another, or makes it a root.</summary>
    /// <param name="parent">The new parent, or none.</param>
    /// <param name="keepWorldPlace">Whether it stays where it is in the world, or keeps its local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || !IsAlive)
        {
            return;
        }

        if (parent is not null && (!parent.IsAlive || parent.IsWithin(this)))
        {
            throw new ArgumentException($"{this} cannot hang under {parent}.", nameof(parent));
        }

        var (position, angle, scale) = (Position, Angle, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Call(Hook.ParentChanged);
        }

        if (keepWorldPlace)
        {
            (Position, Angle, Scale) = (position, angle, scale);
        }

        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or hangs somewhere under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Adds a component. On an active object it wakes before this returns.</summary>
    public T Add<T>() where T : Component, new() => (T)Add(typeof(T));

    /// <inheritdoc cref="Add{T}"/>
    public Component Add(Type type)
    {
        var component = Attach(type);
        component.Call(Hook.Created);
        component.Synchronise();
        return component;
    }

    /// <summary>Destroys the object and all under it at the end of the tick.</summary>
    public void Destroy() => Run.Scenes.Doom(this);

    /// <summary>Destroys the object after some game time.</summary>
    public void DestroyAfter(float seconds) => this.Animate(seconds, static _ => { }).Then(Destroy);

    public override string ToString() => Path;

    internal Component Attach(Type type)
    {
        if (Activator.CreateInstance(type) is not Component component)
        {
            throw new ArgumentException($"{type.Name} is not a component.", nameof(type));
        }

        component.Attach(this);
        _components.Add(component);
        return component;
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void RefreshActivity() => RefreshActivity(Run, this);

    /// <summary>Passes a change of activity down the trees, and only then tells the components.</summary>
    internal static void RefreshActivity(Run run, params ReadOnlySpan<SceneObject> roots)
    {
        // Hooks may change the tree, so those to be told are noted first. Nested calls stack on the same list.
        var affected = run.Scenes.Scratch;
        int first = affected.Count;
        foreach (var root in roots)
        {
            root.SpreadActivity(affected);
        }

        for (int i = first, end = affected.Count; i < end; i++)
        {
            affected[i].Synchronise();
        }

        affected.RemoveRange(first, affected.Count - first);
    }

    /// <summary>Drops a root that has not woken, and makes its children roots.</summary>
    internal List<SceneObject> Dissolve()
    {
        List<SceneObject> freed = [.. _children];
        freed.ForEach(child => child.Parent = null);
        Siblings.AddRange(freed);
        _children.Clear();
        Dismantle();
        return freed;
    }

    internal void Dismantle()
    {
        if (!IsAlive)
        {
            return;
        }

        foreach (var component in FindAllInChildren<Component>(includeInactive: true))
        {
            // A dying component's hook may have taken a child away to safety, such as back to its pool.
            if (component.Owner.IsWithin(this))
            {
                component.Dismantle();
            }
        }

        Siblings.Remove(this);
        LetGo();
    }

    private void SpreadActivity(List<Component> affected)
    {
        bool active = IsAlive && IsActiveSelf && (Parent?.IsActive ?? true);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        affected.AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadActivity(affected);
        }
    }

    private void LetGo()
    {
        // A dying component's hook may have hung something new in here.
        foreach (var component in _components.ToArray())
        {
            component.Dismantle();
        }

        foreach (var child in _children.ToArray())
        {
            child.LetGo();
        }

        IsAlive = IsActive = false;
        Parent = null;
        _children.Clear();
        _components.Clear();
    }
}
