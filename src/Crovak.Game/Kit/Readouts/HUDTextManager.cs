/// <summary>Keeps all floating numbers on their points. It lives on the scene's "UIRoot".</summary>
public sealed class HUDTextManager : Component
{
    private const int ExpectedTexts = 100;

    /// <summary>The scene's manager; none until a text has asked for one.</summary>
    public static HUDTextManager? Instance => Run.Current.Singles.Find<HUDTextManager>();

    /// <summary>The texts on show.</summary>
    public List<HUDTextPlus> HUDTextPlusList { get; } = new(ExpectedTexts);

    /// <summary>The manager, made on first use.</summary>
    public static HUDTextManager GetInstance() =>
        Instance ?? Run.Current.Scenes.GetByTag(UIManager.RootTag).Add<HUDTextManager>();

    protected override void OnWake() => Run.Singles.Set(this);

    // The texts hang on a canvas that moves with the camera, so they are placed after it.
    protected override void OnLayout()
    {
        foreach (var text in HUDTextPlusList)
        {
            text.LazyUpdate();
        }
    }
}
