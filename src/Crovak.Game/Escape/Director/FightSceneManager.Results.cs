// The one gate that every result goes through.
public sealed partial class FightSceneManager
{
    /// <summary>Whether the stage has its result: the banner, the win screen or the fail screen.</summary>
    public bool succesOrFail { get; set; }

    /// <summary>Whether a result may still open. Under a transition it would stop time for good.</summary>
    public bool CanShowResult => !succesOrFail && !SMTransition.IsLeavingScene;

    /// <summary>Ends the stage with the stage-clear banner, if it has not ended yet.</summary>
    public void ShowBanner()
    {
        if (TryEndStage(Tones.StageClear))
        {
            var canvas = Run.Scenes.GetByTag(UIManager.RootTag);
            Run.Scenes.Spawn(NewToast.TemplatePath, canvas).Get<NewToast>().Init(TextKeys.StageClear);
        }
    }

    /// <summary>Ends the stage with the win screen, if it has not ended yet.</summary>
    public void ShowWin()
    {
        if (TryEndStage(Tones.StageClear))
        {
            ContextManager.Instance.Push(new WinContext());
        }
    }

    /// <summary>Ends the stage with the fail screen, if it has not ended yet.</summary>
    public void ShowFail()
    {
        if (TryEndStage(Tones.StageFail))
        {
            ContextManager.Instance.Push(new FailContext());
        }
    }

    private bool TryEndStage(string tone)
    {
        if (!CanShowResult)
        {
            return false;
        }

        succesOrFail = true;
        AudioManager.Instance.PlayTone(tone);
        return true;
    }
}
