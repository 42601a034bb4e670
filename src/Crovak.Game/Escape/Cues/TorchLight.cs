namespace Crovak.Escape;

/// <summary>
/// Lays the guard's torchlight on the floor on the side that he faces, as far as his look reaches: whoever works in it
/// is seen. While he stands and looks, it spreads over the whole cell. Outside the cell he carries none.
/// </summary>
public sealed class TorchLight : Component
{
    /// <summary>How far from his feet the light ends while he walks or waits, in world units.</summary>
    public float reach;

    /// <summary>While he stands and looks, the light reaches at least this far into the cell, in world x.</summary>
    public float lookingEnd;

    /// <summary>Units a second at which it spreads and draws back.</summary>
    public float spread;

    private MonsterNew? _guard;
    private SpriteView? _picture;
    private float _reach;

    /// <summary>The world x at which the light ends.</summary>
    public float End => Owner.Position.X + (Owner.Scale.X * LeftEdge);

    /// <summary>Where the picture ends in its own space: it reaches out left from its pivot at his feet.</summary>
    private float LeftEdge => (_picture ??= Owner.Find<SpriteView>()) is { Sprite: { } sprite } picture
        ? Math.Min(sprite.Bounds.X / picture.PixelsPerUnit, 0)
        : 0;

    protected override void OnStart()
    {
        _guard = Owner.FindInParents<MonsterNew>();
        _reach = reach;
        Owner.SetActive(_guard is not null && StageIds.IsInCell(CrovakGameData.Instance.currentStageId));
    }

    protected override void OnLateStep()
    {
        if (_guard is null || LeftEdge == 0 || Owner.Parent is not { } carrier)
        {
            return;
        }

        float step = spread * Run.Time.Delta;
        float goal = _guard.isLooking ? Math.Max(reach, carrier.Position.X - lookingEnd) : reach;
        _reach += Math.Clamp(goal - _reach, -step, step);
        float facing = MathF.Sign(_guard.Skeleton.LocalScale.X);
        Owner.LocalScale = Owner.LocalScale with { X = facing * _reach / (-LeftEdge * carrier.Scale.X) };
    }
}
