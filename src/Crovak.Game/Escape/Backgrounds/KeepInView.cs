namespace Crovak.Escape;

/// <summary>In a window too narrow to show this object, moves the camera from x 0 just far enough left.</summary>
public sealed class KeepInView : Component
{
    protected override void OnStep()
    {
        if (Run.Singles.Find<CameraMove>() is not { } camera)
        {
            return;
        }

        var view = Run.Viewport;
        float x = Math.Min(0, Owner.Position.X + view.HalfWidth);
        camera.followTarget_AreaConfig.worldArea = camera.followTarget_AreaConfig.worldArea with { X = x };
        camera.Owner.SetPositionX(x);
    }
}
