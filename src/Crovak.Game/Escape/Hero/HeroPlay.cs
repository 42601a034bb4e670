namespace Crovak.Escape;

/// <summary>The rules by which the hero is played in one kind of stage.</summary>
public abstract class HeroPlay(PlayerNew hero)
{
    private const int ProgressFrames = 30;
    private const float FullBar = 0.9999f;

    protected PlayerNew Hero => hero;

    protected Run Run => hero.Run;

    protected StageData Stage => hero.Stage;

    /// <summary>Whether progress is counted in this tick.</summary>
    /// <remarks>Never while a screen stops the stage: a second finger can open the pause in the tick of the last step,
    /// and the win would then wait under the pause for time that never runs.</remarks>
    protected bool IsProgressTick => Run.Time.Frame % ProgressFrames == 0 && !TimeManager.Instance.IsPaused;

    /// <summary>The player's finger, unless it is busy with the interface.</summary>
    protected Pointer? Touch => Run.Ui.IsPointerOverUi ? null : Run.Input.Primary;

    /// <summary>Readies hero and scenery. The HUD is not open yet.</summary>
    public abstract void Begin();

    /// <summary>One tick, for as long as the hero takes input.</summary>
    public abstract void Step();

    /// <summary>Shows how much of a goal is done, and answers whether all is. A goal of 0 or less is none.</summary>
    protected static bool ShowProgress(float done, int goal)
    {
        if (goal <= 0)
        {
            return false;
        }

        var bar = FightView.Instance.progress;
        bar.Fill = done / goal;
        return bar.Fill > FullBar;
    }

    /// <summary>A child of the stage's background.</summary>
    protected SceneObject Scenery(string name) =>
        (FightSceneManager.Instance.CurrentBG ?? throw new InvalidOperationException("There is no background."))
        .Child(name);
}
