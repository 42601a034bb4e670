// The one gate that every result goes through.
public sealed partial class FightSceneManager
{
    /// <summary>Whether the stage has its result: the banner, the win screen or the fail screen.</summary>
    public bool succesOrFail { get; set; }

    /// <summary>What is losing the stage, once something is. The fail screen gives the first that was named.</summary>
    public Caption? Loss { get; private set; }

    /// <summary>Whether a result may still open. Under a transition it would stop time for good.</summary>
    public bool CanShowResult => !succesOrFail && !SMTransition.IsLeavingScene;

    /// <summary>Ends the stage with the stage-clear banner, if it has not ended yet.</summary>
    public void ShowBanner()
    {
        if (TryWin())
        {
            var canvas = Run.Scenes.GetByTag(UIManager.RootTag);
            Run.Scenes.Spawn(NewToast.TemplatePath, canvas).Get<NewToast>().Init(TextKeys.StageClear);
        }
    }

    /// <summary>Ends the stage with the win screen, if it has not ended yet.</summary>
    public void ShowWin()
    {
        if (TryWin())
        {
            ContextManager.Instance.Push(new WinContext());
        }
    }

    /// <summary>Names what is losing the stage, and the HUD says it at once; the first name stands.</summary>
    /// <remarks>A loss can be named a moment before the fail screen, and so also before a win that beats it.</remarks>
    public void Blame(Caption loss)
    {
        if (Loss is null && CanShowResult)
        {
            Loss = loss;
            Run.Singles.Find<FightView>()?.ShowLoss(loss);
        }
    }

    /// <summary>Ends the stage with the fail screen, if it has not ended yet.</summary>
    /// <param name="loss">What lost it, unless something has been named already.</param>
    public void ShowFail(Caption? loss = null)
    {
        if (loss is { } named)
        {
            Blame(named);
        }

        if (TryEndStage(Tones.StageFail))
        {
            // The fail screen names the loss itself, and the caption would stand out on either side of it.
            Run.Singles.Find<FightView>()?.Hush();
            ContextManager.Instance.Push(new FailContext());
        }
    }

    /// <summary>Ends the stage as won. A catch that the win came before has not lost it after all.</summary>
    private bool TryWin()
    {
        if (!TryEndStage(Tones.StageClear))
        {
            return false;
        }

        if (Loss is not null)
        {
            Loss = null;
            Run.Singles.Find<FightView>()?.HideLoss();
        }

        return true;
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
