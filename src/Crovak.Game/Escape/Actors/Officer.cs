namespace Crovak.Escape;

/// <summary>One of the prison's staff, on two legs or four.</summary>
public abstract class Officer : EscapeActor
{
    /// <summary>Units a second.</summary>
    public float moveSpeed = 2;

    /// <summary>His post: where he stood at <see cref="Init"/>.</summary>
    public Vector2 originalPos { get; private set; }

    /// <summary>Where the present round of the corridor turns.</summary>
    public Vector2 targetPos { get; private set; }

    public override void Init() => originalPos = Owner.Position;

    /// <summary>Draws the seconds that he lingers at his post: 1, 2 or 3.</summary>
    protected int DrawPause() => Run.Random.Below(1, 4);

    /// <summary>Draws how far along the bars the next round goes: to x -2, -1, 0 or 1.</summary>
    protected void DrawTarget() => targetPos = Owner.Position with { X = Run.Random.Below(-2, 2) };

    protected void WalkTo(float x, Action arrived)
    {
        Play("walk");
        Owner.TweenLocalX(x, Math.Abs(x - Owner.LocalPosition.X) / moveSpeed).With(Ease.Linear).Then(arrived);
    }
}
