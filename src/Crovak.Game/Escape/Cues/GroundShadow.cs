namespace Crovak.Escape;

/// <summary>Leaves a jumper's shadow on the ground, which is flat and so the lowest that he has been.</summary>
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
