namespace Crovak.Escape;

/// <summary>Where an actor enters the stage, and at what size.</summary>
public sealed class Placement
{
    public Vector2 position;
    public float scale = 1;

    /// <summary>Makes an instance of the template there, as a root object.</summary>
    public SceneObject Spawn(Template template)
    {
        var actor = Run.Current.Scenes.Spawn(template);
        actor.LocalPosition = position;
        actor.LocalScale = new Vector2(scale);
        return actor;
    }
}
