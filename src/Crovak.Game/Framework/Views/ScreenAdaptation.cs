namespace NorvGame;

/// <summary>Chooses once whether its canvas scales with the screen's width or, on a wide one, its height.</summary>
public sealed class ScreenAdaptation : Component
{
    /// <summary>A little wider than 16:9.</summary>
    private const float WideAspect = 685f / 384;

    protected override void OnStart() => Owner.Get<CanvasFit>().Match = Run.Viewport.Aspect < WideAspect ? 0 : 1;
}
