namespace Crovak.Escape;

/// <summary>In the guard's room: the hero fishes for the sleeper's keys, and tiptoes off with them.</summary>
public sealed class SneakPlay(PlayerNew hero) : HoldingPlay(hero)
{
    private const float GrabSeconds = 0.233f;
    private const float TiptoeSeconds = 7;
    private const float FadeDelay = 1;
    private const float FadeSeconds = 4;

    public override void Begin()
    {
        Rest();
        Hero.shadowObj.SetActive(true);
    }

    protected override void Press()
    {
        if (Stage.NoiseRateRise > 0)
        {
            Hero.SetNoise(CrovakGameData.Instance.noise);
        }
    }

    protected override void Hold()
    {
        // The winning tick makes no noise, or it could wake the guard on a stage that is already won.
        if (IsProgressTick && CountStep())
        {
            Hero.StartRoutine(WinAnimation);
            return;
        }

        MakeNoise();
        Hero.Play("squat_player1");
    }

    protected override void Rest() => Hero.Play("idle_xiuxian");

    private IEnumerator<Wait> WinAnimation()
    {
        Hero.Play("squat_player2");
        CrovakGameData.Instance.policeman?.Play("sleep3");
        DeclareWin();
        yield return Wait.Seconds(GrabSeconds);

        Hero.Play("walk2");
        Hero.Owner.TweenLocalX(Scenery("doorPoint").LocalPosition.X, TiptoeSeconds).With(Ease.Linear);
        FightSceneManager.Instance.ShowBanner();
        yield return Wait.Seconds(FadeDelay);

        FightView.Instance.FadeOverlay(1, FadeSeconds);
    }
}
