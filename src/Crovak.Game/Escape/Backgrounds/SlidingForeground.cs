namespace Crovak.Escape;

/// <summary>Slides the child "foreground" against the camera's movement, which makes it look very near.</summary>
/// <param name="factor">How far it slides for each unit that the camera moves.</param>
public abstract class SlidingForeground(float factor) : Component
{
    public SceneObject? foregroundTran;

    private ContentHelper? _camera;

    public void OnPosChanged(object? sender, EventArgs args)
    {
        if (foregroundTran is not null && _camera is not null)
        {
            foregroundTran.Position += new Vector2(_camera.deltaFramePos.X * factor, 0);
        }
    }

    protected override void OnStart()
    {
        foregroundTran = Owner.Child("foreground");
        _camera = Run.Camera?.Owner.Find<ContentHelper>();
        _camera?.OnPosChanged += OnPosChanged;
    }

    protected override void OnDestroyed() => _camera?.OnPosChanged -= OnPosChanged;
}
