namespace NorvGame;

public static partial class ExtensionMethods
{
    /// <summary>Finds a descendant by name or path. Each level tries all its own children before it descends.</summary>
    public static SceneObject? FindDeepChild(this SceneObject root, string name)
    {
        var found = root.FindChild(name);
        for (int i = 0; found is null && i < root.Children.Count; i++)
        {
            found = root.Children[i].FindDeepChild(name);
        }

        return found;
    }

    /// <summary>The place among its siblings; -1 for an object without a parent.</summary>
    public static int GetIndexInParent(this SceneObject child)
    {
        if (child.Parent is null)
        {
            Debugx.LogError("找不到指定的Transform");
            return -1;
        }

        return child.SiblingIndex;
    }

    /// <summary>How many siblings come after it.</summary>
    public static int GetMyBrotherCountBelowMe(this SceneObject child) =>
        child.GetParentObject().Children.Count - 1 - child.SiblingIndex;

    public static SceneObject? GetParent(this SceneObject child) => child.Parent;

    public static SceneObject GetParentObject(this SceneObject child) =>
        child.Parent ?? throw new InvalidOperationException($"{child} has no parent.");

    /// <summary>Whether any ancestor has that name.</summary>
    public static bool HasParent(this SceneObject child, string name) =>
        child.Parent is { } parent && (parent.Name == name || parent.HasParent(name));

    /// <summary>Whether any ancestor has that tag.</summary>
    public static bool HasParentWithTag(this SceneObject child, string tag) =>
        child.Parent is { } parent && (parent.Tag == tag || parent.HasParentWithTag(tag));

    /// <summary>The path down to the object, without its own name.</summary>
    public static string GetNodePath(this SceneObject child) => child.Parent?.Path ?? "";

    /// <summary>Puts the object at the origin of a space, unturned and at its natural size.</summary>
    public static void ResetTransform(this SceneObject target, Space space)
    {
        switch (space)
        {
            case Space.World:
                (target.Position, target.Angle) = (Vector2.Zero, 0);
                break;
            case Space.Local:
                (target.LocalPosition, target.LocalAngle) = (Vector2.Zero, 0);
                break;
            default:
                return;
        }

        target.Depth = 0;
        target.LocalScale = Vector2.One;
    }

    public static bool HasComponent<T>(this SceneObject target) where T : class => target.Find<T>() is not null;

    /// <summary>The object's component of that kind, which is added if it has none.</summary>
    public static T AddSingleComponent<T>(this SceneObject target) where T : Component, new() => target.GetOrAdd<T>();
}
