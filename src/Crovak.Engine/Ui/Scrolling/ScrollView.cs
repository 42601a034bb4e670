namespace Crovak.Engine.Ui;

/// <summary>Lets a finger drag and fling a rectangle within its parent's, with elastic ends, in real time.</summary>
public class ScrollView : UiComponent, IPointerDownListener, IDragBeginListener, IDragListener, IDragEndListener
{
    /// <summary>How much of a finger's way the content follows just beyond an end.</summary>
    private const float Give = 0.5f;

    /// <summary>The rate at which the content returns from beyond an end, a second.</summary>
    private const float SpringRate = 14;

    /// <summary>The weight of the last tick in the speed of a fling.</summary>
    private const float SpeedSmoothing = 0.4f;

    private const float RestSpeed = 5;
    private const float RestDistance = 0.1f;

    private PointerEvent? _finger;
    private Vector2 _grip;
    private Vector2 _lastPosition;

    /// <summary>What moves. Its parent is the window on it, and usually clips.</summary>
    [Authored] public UiRect? Content { get; set; }

    [Authored] public bool Horizontal { get; set; }

    [Authored] public bool Vertical { get; set; }

    /// <summary>The part of a fling's speed that is left after a second; 0 for no inertia.</summary>
    [Authored] public float Inertia { get; set; } = 0.1f;

    /// <summary>The content's own speed, in lengths a second.</summary>
    public Vector2 Velocity { get; private set; }

    internal bool IsDragged => _finger is not null;

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Ends a fling.</summary>
    public void Halt() => Velocity = Vector2.Zero;

    public void OnPointerDown(PointerEvent pointer) => Halt();

    public void OnDragBegin(PointerEvent pointer)
    {
        if (_finger is null && Content is { } content)
        {
            (_finger, _lastPosition, Velocity) = (pointer, content.Owner.LocalPosition, Vector2.Zero);
            _grip = _lastPosition - InWindow(content, pointer.PressPosition);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer != _finger || Content is not { } content)
        {
            return;
        }

        var wanted = Vector2.Lerp(content.Owner.LocalPosition, InWindow(content, pointer.Position) + _grip, Axes);
        var excess = Excess(content, wanted);
        var resistance = Vector2.One + (Vector2.Abs(excess) / Vector2.Max(Window(content).Size, Vector2.One));
        content.Owner.LocalPosition = wanted - excess + (excess * Give / resistance);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (pointer == _finger)
        {
            _finger = null;
        }
    }

    /// <summary>The part of the content that is in view, in the content's own space.</summary>
    protected static Rect InView(UiRect content)
    {
        var window = Window(content);
        var offset = content.Owner.LocalPosition;
        return window with { X = window.X - offset.X, Y = window.Y - offset.Y };
    }

    protected override void OnLateStep()
    {
        if (Content is not { } content)
        {
            return;
        }

        if (IsDragged)
        {
            var speed = (content.Owner.LocalPosition - _lastPosition) / Run.Time.RealDelta;
            (Velocity, _lastPosition) = (Vector2.Lerp(Velocity, speed, SpeedSmoothing), content.Owner.LocalPosition);
        }
        else
        {
            Coast(content, Run.Time.RealDelta);
        }
    }

    protected override void OnDisabled() => (_finger, Velocity) = (null, Vector2.Zero);

    private static Rect Window(UiRect content) => content.Owner.Parent?.Find<UiRect>()?.Bounds ?? default;

    private Vector2 InWindow(UiRect content, Vector2 screenPoint) =>
        (content.Owner.Parent ?? Owner).ToLocal(Run.Viewport.ToWorld(screenPoint));

    /// <summary>
    /// How far a position of the content lies beyond its ends. One smaller than the window rests by its pivot.
    /// </summary>
    private Vector2 Excess(UiRect content, Vector2 position)
    {
        var window = Window(content);
        var size = Vector2.Max(content.Size, window.Size);
        var highest = window.Min + (size * content.Pivot);
        return (position - Vector2.Clamp(position, highest - (size - window.Size), highest)) * Axes;
    }

    private void Coast(UiRect content, float seconds)
    {
        var velocity = Velocity * MathF.Pow(Inertia, seconds);
        var position = content.Owner.LocalPosition + (velocity * seconds);
        var excess = Excess(content, position);
        float kept = excess.Length() > RestDistance ? MathF.Exp(-SpringRate * seconds) : 0;
        content.Owner.LocalPosition = position - (excess * (1 - kept));
        velocity *= new Vector2(excess.X == 0 ? 1 : kept, excess.Y == 0 ? 1 : kept);
        Velocity = velocity.Length() < RestSpeed ? Vector2.Zero : velocity;
    }
}
