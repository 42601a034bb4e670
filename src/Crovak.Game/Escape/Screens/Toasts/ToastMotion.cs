namespace Crovak.Escape;

/// <summary>The toasts' animations. They count frames, so they run while the game is paused.</summary>
public static class ToastMotion
{
    private const float CloseEnough = 0.01f;
    private const float BounceStart = 0.5f;
    private const float BouncePeak = 1.1f;
    private const float RiseRate = 0.5f;
    private const float SettleRate = 0.7f;

    /// <summary>Grows an object a little beyond its size and lets it settle, in nine frames.</summary>
    public static IEnumerable<Wait> Bounce(SceneObject target)
    {
        float scale = BounceStart;
        foreach (var (goal, rate) in new[] { (BouncePeak, RiseRate), (1, SettleRate) })
        {
            foreach (var frame in Approach(scale, goal, rate, value => target.LocalScale = new Vector2(scale = value)))
            {
                yield return frame;
            }
        }

        target.LocalScale = Vector2.One;
    }

    /// <summary>Goes the part <paramref name="rate"/> of the remaining way each frame, until nearly there.</summary>
    public static IEnumerable<Wait> Approach(float value, float goal, float rate, Action<float> show)
    {
        while (Math.Abs(value - goal) > CloseEnough)
        {
            show(value = float.Lerp(value, goal, rate));
            yield return Wait.NextFrame;
        }
    }
}
