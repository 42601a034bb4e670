namespace Crovak.Engine.Graphics;

/// <summary>Looks straight at the world from its object's position. The one enabled last is the run's camera.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    [Authored] public float HalfHeight { get; set; } = 5;

    /// <summary>What is seen where nothing is drawn.</summary>
    [Authored] public Color Background { get; set; } = Color.Black;

    public Viewport Viewport => new(Owner.Position, HalfHeight, Run.ScreenSize);

    protected override void OnEnabled() => Run.Cameras.Add(this);

    protected override void OnDisabled() => Run.Cameras.Remove(this);
}
