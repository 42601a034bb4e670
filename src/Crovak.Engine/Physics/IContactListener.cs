namespace Crovak.Engine.Physics;

/// <summary>A component, beside a shape or beside its body, that hears when the shape meets another.</summary>
public interface IContactListener
{
    /// <summary>Called after the physics step in which the two began to touch, be they solid or triggers.</summary>
    void OnContact(Shape other);
}
