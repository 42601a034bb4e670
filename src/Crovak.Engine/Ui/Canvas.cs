namespace Crovak.Engine.Ui;

/// <summary>The root of a piece of interface, which is drawn together in the canvas's layer and order.</summary>
public sealed class Canvas : SortGroup
{
    /// <summary>
    /// Whether it covers the screen. One in the world, or inside another canvas, stays where it is put.
    /// </summary>
    [Authored] public bool FollowsView { get; set; }

    protected override void OnCreated() => OnLayout();

    protected override void OnEnabled() => OnLayout();

    protected override void OnStart() => OnLayout();

    protected override void OnLayout()
    {
        if (!FollowsView)
        {
            return;
        }

        var view = Run.Viewport;
        float pixelsPerLength = Owner.Find<CanvasFit>()?.ScaleFor(view.ScreenSize) ?? 1;
        Owner.GetOrAdd<UiRect>().Size = view.ScreenSize / pixelsPerLength;
        Owner.Position = view.Center;
        Owner.Scale = new Vector2(pixelsPerLength / view.PixelsPerUnit);
    }
}
