namespace Crovak.Escape;

/// <summary>The hero is at work while the screen is held, and noise dies down while it is not.</summary>
public abstract class HoldingPlay(PlayerNew hero) : HeroPlay(hero)
{
    private const int NoiseFrames = 60;

    public sealed override void Step()
    {
        // A hold that began on the opening doors or on a button counts as a press once it reaches the stage.
        if (Touch is { WasPressed: true } || (Touch is { IsDown: true } && !Hero.isBreaking))
        {
            Hero.StopRoutine(Hero.CountDown);
            Hero.startTime = Run.Time.Now;
            Press();
        }

        if (Touch is { IsDown: true })
        {
            Hero.isBreaking = true;
            Hold();
        }

        // Work ends even if the finger comes up over a button or a story: he must not be caught with nobody holding.
        if (Run.Input.Primary.WasReleased && (Touch is not null || Hero.isBreaking))
        {
            Hero.isBreaking = false;
            Hero.startTime = 0;
            Hero.StartRoutine(Hero.CountDown, Overlap.Replace);
            Rest();
        }
    }

    protected abstract void Press();

    /// <summary>Every tick in which the screen is held, that of the press included.</summary>
    protected abstract void Hold();

    protected abstract void Rest();

    /// <summary>Counts a step of work, and answers whether it was the last one needed.</summary>
    protected bool CountStep() => ShowProgress(++Hero.currentProgress, Stage.Progress);

    /// <summary>Raises the noise, in one tick of every second.</summary>
    protected void MakeNoise()
    {
        if (Run.Time.Frame % NoiseFrames == 0 && Stage.NoiseRateRise > 0)
        {
            Hero.SetNoise(CrovakGameData.Instance.noise + Stage.NoiseRateRise);
            FightView.Instance.noiseShakeAni.Restart();
        }
    }

    /// <summary>Ends the hero's input, and tells all who listen that he has won.</summary>
    protected void DeclareWin()
    {
        Hero.stopTouch = true;
        NorvEventManager.Instance.PostNotification(EventNames.GameWin, Hero, EventArgs.Empty);
    }
}
