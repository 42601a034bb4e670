/// <summary>A small screen that brings in a line of text.</summary>
public sealed class Toast : TransientView
{
    private const float JumpSeconds = 2;
    private const float FadeRate = 0.3f;
    private const float UnfoldRate = 0.5f;

    public UiText? content;
    public ToastStyle toastStyle;

    /// <summary>A second text, shown when the animation is over.</summary>
    public UiText? tip;

    private SceneObject Ground => Owner.Child("BG");

    /// <summary>Replaces the top screen with a new toast.</summary>
    public void Show(string text, ToastStyle style)
    {
        Show(text);
        toastStyle = style;
        ContextManager.Instance.Pop();
        // The constructor of ToastContext registers the new context as the current one, and Init
        // of the toast that opens reads its text and style from there, so making the context is
        // what hands both over.
        ContextManager.Instance.Push(new ToastContext(text, style));
    }

    public void Show(string text) => content?.Text = text;

    public void Init()
    {
        Show(ToastContext.Instance.content);
        toastStyle = ToastContext.Instance.toastStyle;
        // Hidden here so that NormalToast can bring it in once an animation ends; a JUMP toast
        // closes instead, without showing it.
        tip?.Owner.SetActive(false);
    }

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        Init();
        // NONE, and a value without an arm of its own, fall to NormalToast, which shows the tip at
        // once with no animation.
        Action animate = toastStyle switch
        {
            ToastStyle.JUMP => JumpToast,
            ToastStyle.FADE => FadeToast,
            ToastStyle.DIGITAL => DigitalToast,
            ToastStyle.SCROLL => ScrollToast,
            _ => NormalToast,
        };
        animate();
    }

    public void NormalToast() => tip?.Owner.SetActive(true);

    public void JumpToast() => StartRoutine(JumpToastAnim);

    public void FadeToast() => StartRoutine(FadeToastAnim);

    public void DigitalToast() => StartRoutine(DigitalToastAnim);

    public void ScrollToast() => StartRoutine(ScrollToastAnim);

    private static IEnumerator<Wait> Play(IEnumerable<Wait> animation, Action then)
    {
        foreach (var step in animation)
        {
            yield return step;
        }

        then();
    }

    private IEnumerator<Wait> JumpToastAnim() =>
        Play(ToastMotion.Bounce(Owner).Append(Wait.Seconds(JumpSeconds)), ContextManager.Instance.Pop);

    private IEnumerator<Wait> FadeToastAnim()
    {
        var image = Ground.Get<UiImage>();
        // The image's own opacity is read before the first step overwrites it, and so becomes the
        // goal of the fade.
        return BringIn(image.Alpha, FadeRate, alpha => image.Alpha = alpha);
    }

    private IEnumerator<Wait> DigitalToastAnim() => BringIn(1, UnfoldRate, y => Ground.LocalScale = new Vector2(1, y));

    private IEnumerator<Wait> ScrollToastAnim() => BringIn(1, UnfoldRate, x => Ground.LocalScale = new Vector2(x, 1));

    /// <summary>
    /// Approach stops within 0.01 of the goal and does not snap to it: at rate 0.5 towards 1 it
    /// shows 0.5, 0.75, 0.875 and so on, and ends after seven frames at about 0.992.
    /// </summary>
    private IEnumerator<Wait> BringIn(float goal, float rate, Action<float> show) =>
        Play(ToastMotion.Approach(0, goal, rate, show), NormalToast);
}
