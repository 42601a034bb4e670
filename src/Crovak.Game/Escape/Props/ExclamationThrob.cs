/// <summary>A "!" that plays the tween beside it whenever it is shown.</summary>
public class ExclamationThrob : Component
{
    protected virtual float RestScale => 0.5f;

    /// <summary>Hides the mark; the template has the tween call it.</summary>
    public void OnComplete() => Owner.SetActive(false);

    protected override void OnEnabled() => Owner.Get<TweenPlayer>().Restart();

    protected override void OnDisabled() => Owner.LocalScale = new Vector2(RestScale);
}
