namespace NorvGame.FrayKit;

/// <summary>An input whose horizontal axis is read from an on-screen axis.</summary>
public class LeftRightButtonInput : BaseInput
{
    /// <summary>The object that carries the <see cref="ITouchAxis"/>.</summary>
    public SceneObject? horizontalAxisGo;

    private ITouchAxis? actualHorizontalAxis;
    private int lastDigitalHorizontalAxisState;

    public override float HorizontalAxis => actualHorizontalAxis?.Value ?? 0;

    public override int HorizontalAxisDigital => Math.Sign(HorizontalAxis);

    /// <summary>A reversal counts as a new press.</summary>
    public override ButtonState HorizontalAxisState => (HorizontalAxisDigital, lastDigitalHorizontalAxisState) switch
    {
        (0, 0) => ButtonState.NONE,
        (0, _) => ButtonState.UP,
        var (now, last) => now == last ? ButtonState.HELD : ButtonState.DOWN,
    };

    public virtual void Init()
    {
        actualHorizontalAxis = horizontalAxisGo?.Find<ITouchAxis>();
        if (actualHorizontalAxis is null)
        {
            Debugx.LogWarning(
                $"Couldn't find an {nameof(ITouchAxis)} on the horizontal axis object {horizontalAxisGo}");
        }
    }

    protected override void OnStart() => Init();

    protected override void OnLateStep() => lastDigitalHorizontalAxisState = HorizontalAxisDigital;
}
