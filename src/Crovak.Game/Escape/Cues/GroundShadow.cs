namespace Crovak.Escape;

/// <summary>Leaves an actor's shadow on the ground when he jumps. Floors are flat, so that is the lowest he has been.</summary>
public sealed class GroundShadow : Component
{
    private float _groundY = float.PositiveInfinity;

    protected override void OnLateStep()
    {
        if (Owner.Parent is { } actor)
        {
            _groundY = Math.Min(_groundY, actor.Position.Y);
            Owner.Position = actor.Position with { Y = _groundY };
        }
    }
}
