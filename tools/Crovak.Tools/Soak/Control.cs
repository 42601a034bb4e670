using NorvGame;

namespace Crovak.Tools.Soak;

/// <summary>Something that can be pressed or dragged at this moment, and a screen point that reaches it.</summary>
public readonly record struct Control(SceneObject Target, Vector2 Point)
{
    /// <summary>Where a control is tried, in shares of its size: a dialog may cover its middle.</summary>
    private static readonly Vector2[] Probes =
        [new(0.5f, 0.5f), new(0.1f, 0.1f), new(0.9f, 0.1f), new(0.1f, 0.9f), new(0.9f, 0.9f)];

    /// <summary>Every control that is on the screen, uncovered and switched on.</summary>
    public static IEnumerable<Control> AllIn(Run run)
    {
        var screen = Rect.Between(Vector2.Zero, run.ScreenSize);
        foreach (var target in run.Scenes.FindAll<Component>().Where(Responds).Select(one => one.Owner).Distinct())
        {
            var points = target.FindAllInChildren<UiGraphic>()
                .Select(graphic => graphic.Rect.ScreenBounds.Intersect(screen))
                .Where(area => area is { Width: > 0, Height: > 0 })
                .Take(1)
                .SelectMany(area => Probes.Select(share => area.Min + (area.Size * share)));
            foreach (var point in points.Where(point => Reaches(point, target)).Take(1))
            {
                yield return new Control(target, point);
            }
        }
    }

    private static bool Responds(Component component) => component is { IsRunning: true }
        and (IPressListener or IDragListener)
        and not (UiButton { Interactable: false } or UIMask { touchToClose: false });

    private static bool Reaches(Vector2 point, SceneObject target) => target.Find<IDragListener>() is null
        ? target.Run.Ui.PressTargetAt(point) == target
        : target.Run.Ui.GraphicAt(point)?.Owner.IsWithin(target) ?? false;
}
