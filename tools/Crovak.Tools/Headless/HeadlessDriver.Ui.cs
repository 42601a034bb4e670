namespace Crovak.Tools.Headless;

// Working the interface as a player does: by the screen point of a control, through whatever lies on top of it.
public sealed partial class HeadlessDriver
{
    /// <summary>The screen point at the middle of the active object at a path.</summary>
    public Vector2 PointOf(string path) => PointOf(Find(path));

    /// <summary>The screen point at the middle of an object.</summary>
    public Vector2 PointOf(SceneObject target) =>
        target.Find<UiRect>()?.ScreenBounds.Center ?? Run.Viewport.ToScreen(target.Position);

    /// <summary>Whether the object is shown, on the screen, uncovered, and ready for a click.</summary>
    public bool CanClick(string path) =>
        Run.Scenes.FindByPath(path) is { } target && Obstacle(target) is null
        && Run.Ui.PressTargetAt(PointOf(target)) is { } pressed
        && pressed.Find<UiButton>() is not { Interactable: false };

    /// <summary>
    /// Presses and releases the mouse on the middle of an object, in two ticks. It may be switched off.
    /// </summary>
    /// <exception cref="DriverException">It is not shown, off the screen, or covered by something else.</exception>
    public void Click(string path) => Click(Find(path));

    /// <inheritdoc cref="Click(string)"/>
    public void Click(SceneObject target) => Tap(Reach(target));

    /// <summary>Drags from the middle of an object by some screen pixels, and lets go.</summary>
    public void Drag(string path, Vector2 by, int ticks = 10)
    {
        var from = Reach(Find(path));
        Drag(from, from + by, ticks);
    }

    /// <summary>Drags evenly from one screen point to another, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int ticks = 10)
    {
        Hold(from);
        for (int i = 1; i <= ticks; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / ticks));
        }

        Release();
    }

    private Vector2 Reach(SceneObject target) =>
        Obstacle(target) is { } obstacle ? throw new DriverException($"{target} {obstacle}.") : PointOf(target);

    private string? Obstacle(SceneObject target)
    {
        var point = PointOf(target);
        if (!Rect.Between(Vector2.Zero, Run.ScreenSize).Contains(point))
        {
            return $"is off the screen, at {point}";
        }

        return Run.Ui.GraphicAt(point)?.Owner switch
        {
            null => $"catches no pointer at {point}",
            var top when top.IsWithin(target) => null,
            var top => $"is covered by {top}",
        };
    }
}
