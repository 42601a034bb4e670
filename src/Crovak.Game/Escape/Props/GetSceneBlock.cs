/// <summary>The points of the chase at which the guard and the dog hop.</summary>
public sealed class GetSceneBlock : Component
{
    public SceneObject[] sceneBlockTranArray = [];

    public static GetSceneBlock Instance => Run.Current.Singles.Get<GetSceneBlock>();

    protected override void OnEnabled() => Run.Singles.Set(this);

    protected override void OnDisabled() => Run.Singles.Clear(this);
}
