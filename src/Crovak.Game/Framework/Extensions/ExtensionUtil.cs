namespace NorvGame;

/// <summary>Draws one object onto another. It lives on the scene's "UIRoot", so its moves end with the scene.</summary>
public sealed class ExtensionUtil : Component
{
    private const string HostName = "UIRoot";

    public static ExtensionUtil? Instance => Run.Current.Singles.Find<ExtensionUtil>();

    public static ExtensionUtil GetInstance() => Instance
        ?? Run.Current.Scenes.FindByPath(HostName)?.Add<ExtensionUtil>()
        ?? throw new InvalidOperationException($"The scene has no \"{HostName}\".");

    /// <summary>Moves by one step a frame, each longer than the last, and calls back on arrival.</summary>
    public void AdsorbMove(
        SceneObject mover, SceneObject target, float initStepLength, float stepLengthMax, Action? OnComplete = null) =>
        StartRoutine(StartAdsorbMove(mover, target, initStepLength, stepLengthMax, OnComplete));

    protected override void OnWake() => Run.Singles.Set(this);

    private static IEnumerator<Wait> StartAdsorbMove(
        SceneObject mover, SceneObject target, float step, float stepLengthMax, Action? onComplete)
    {
        while (mover.IsAlive && target.IsAlive)
        {
            if (Vector2.Distance(mover.Position, target.Position) <= step)
            {
                mover.Position = target.Position;
                onComplete?.Invoke();
                yield break;
            }

            mover.Position = Maths.MoveTowards(mover.Position, target.Position, step);
            step = Math.Min(step * (step + 1), stepLengthMax);
            yield return Wait.NextFrame;
        }
    }
}
