/*
 * Turns two polled on-screen buttons into one axis value. The buttons are looked up once at the
 * start, and their states are then read afresh whenever the value is asked for.
 */
namespace NorvGame.FrayKit;

/// <summary>An axis made of two buttons that cancel each other. A missing button is never pressed.</summary>
public class TwoButtonTouchAxis : Component, ITouchAxis
{
    public SceneObject? negativeButton;
    public SceneObject? positiveButton;

    private ITouchButton? actualNegativeButton;
    private ITouchButton? actualPositiveButton;

    /// <summary>
    /// Positive alone gives 1 - 0 = 1, negative alone 0 - 1 = -1, and both together 0.
    /// </summary>
    public virtual float Value => Pressure(actualPositiveButton) - Pressure(actualNegativeButton);

    /// <summary>
    /// Call again after changing either button object, since the buttons found are kept.
    /// </summary>
    public virtual void Init()
    {
        actualNegativeButton = FindButton(negativeButton, "negative");
        actualPositiveButton = FindButton(positiveButton, "positive");
    }

    protected override void OnStart() => Init();

    private static int Pressure(ITouchButton? button) =>
        button?.ButtonState is ButtonState.DOWN or ButtonState.HELD ? 1 : 0;

    private static ITouchButton? FindButton(SceneObject? carrier, string side)
    {
        var button = carrier?.Find<ITouchButton>();
        if (button is null)
        {
            Debugx.LogWarning($"Couldn't find the {side} button for the touch axis");
        }

        return button;
    }
}
