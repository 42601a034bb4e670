namespace NorvGame;

/// <summary>Fades one of its loading pictures in over the old scene, and out over the new one.</summary>
public sealed class SMFadeTransition : SMTransition
{
    private const float DotSeconds = 0.2f;
    private const float HideTextSeconds = 0.5f;

    private static readonly string[] LoadingTexts = ["Loading .", "Loading . .", "Loading . . ."];

    /// <summary>The seconds of each fade.</summary>
    public float duration = 1;

    /// <summary>The sprites that it draws one from, each in the look of the scenes that it leads to.</summary>
    public string[] pictures = [];

    private UiImage image => field ??= Owner.Get<UiImage>("Canvas/Image");

    private UiText loadText => field ??= Owner.Get<UiText>("Canvas/Text");

    /// <summary>The radar that sweeps while the scene loads.</summary>
    private SceneObject leida => field ??= Owner.Child("leida");

    /// <summary>Lets the dots of the loading text run, without end.</summary>
    public IEnumerator<Wait> CycleLoadingText()
    {
        for (int i = 0; ; i = (i + 1) % LoadingTexts.Length)
        {
            yield return Yielders.GetWaitForSeconds(DotSeconds);
            loadText.Text = LoadingTexts[i];
        }
    }

    public IEnumerator<Wait> HideLoadingText()
    {
        yield return Yielders.GetWaitForSeconds(HideTextSeconds);
        loadText.Owner.SetActive(false);
    }

    protected override void OnWake()
    {
        image.Sprite = Run.Content.Load<Sprite>(Run.CosmeticRandom.Pick(pictures));
        Run.Scenes.Media.Add(image.Sprite);
    }

    protected override void Prepare()
    {
        if (state == SMTransitionState.Out)
        {
            image.TweenAlpha(1, duration);
        }
        else if (state == SMTransitionState.In)
        {
            leida.LocalScale = leida.LocalPosition = Vector2.Zero;
            image.TweenAlpha(0, duration);
        }
    }

    protected override bool Process(float elapsed) => elapsed < duration;
}
