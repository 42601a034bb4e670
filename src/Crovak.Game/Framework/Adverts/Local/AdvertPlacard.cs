namespace Crovak.Framework;

/// <summary>What shows in an advert's place. It counts in real time, since the game is usually paused.</summary>
public sealed class AdvertPlacard : Component
{
    public float seconds;
    public UiText? number;
    public UiImage? bar;

    private double _endsAt;

    /// <summary>Raised once: when the time is up, or when the player skips.</summary>
    public event Action<AdvertResult>? Ended;

    public void Skip()
    {
        AudioManager.PlayClick();
        End(AdvertResult.Skipped);
    }

    protected override void OnWake()
    {
        _endsAt = Run.Time.RealNow + seconds;
        Show(seconds);
    }

    protected override void OnStep()
    {
        float left = (float)(_endsAt - Run.Time.RealNow);
        Show(left);
        if (left <= 0)
        {
            End(AdvertResult.Finished);
        }
    }

    private void Show(float left)
    {
        number?.ShowFigure((int)MathF.Ceiling(left));
        bar?.Fill = 1 - (left / seconds);
    }

    private void End(AdvertResult result)
    {
        Owner.SetActive(false);
        Owner.Destroy();
        Ended?.Invoke(result);
    }
}
