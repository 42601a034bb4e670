namespace NorvGame;

/// <summary>A view that answers each notification only with the animator trigger of the same name.</summary>
public class AnimateView : BaseView
{
    public ClipAnimator? _animator;

    public override void OnEnter(BaseContext context) => _animator?.Trigger(nameof(OnEnter));

    public override void OnExit(BaseContext context) => _animator?.Trigger(nameof(OnExit));

    public override void OnPause(BaseContext context) => _animator?.Trigger(nameof(OnPause));

    public override void OnResume(BaseContext context) => _animator?.Trigger(nameof(OnResume));
}
