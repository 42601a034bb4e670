/*
 * Destroys an object's children, or spawns a template as a new child through the parent's own run.
 */
namespace NorvGame;

/// <summary>Filling and emptying an object's list of children.</summary>
public static class TransformExtension
{
    public static void DestroyChildren(this SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            child.Destroy();
        }
    }

    public static SceneObject AddChildFromTemplate(this SceneObject parent, Template template, string? name = null)
    {
        var child = parent.Run.Scenes.Spawn(template, parent);
        // A null or empty name keeps the one the spawned object already has.
        child.Name = string.IsNullOrEmpty(name) ? child.Name : name;
        return child;
    }
}
