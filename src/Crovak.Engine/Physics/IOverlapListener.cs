namespace Crovak.Engine.Physics;

/// <summary>A component, beside a shape or beside its body, that hears of everything the shape is touching.</summary>
public interface IOverlapListener
{
    /// <summary>Called after every physics step for as long as the two touch.</summary>
    void OnOverlap(Shape other);
}
