namespace Crovak.Escape;

/// <summary>A story of comic pages, which the player taps through while the game stands still.</summary>
/// <param name="stageId">The stage that it comes before.</param>
/// <param name="awaitsReveal">Whether it waits until the loading screen begins to reveal that stage.</param>
public abstract class ComicStory(string stageId, bool awaitsReveal = true) : Story
{
    private const int FightSceneIndex = 2;

    /// <summary>The pages in order, as places in <see cref="CrovakGameData.StorySprite"/>.</summary>
    public List<int> spriteIndexQueue = [];

    private int currentIndex;

    private UiImage image => field ??= Owner.GetInChildren<UiImage>(includeInactive: true);

    // A won stage names its successor as the current one just before the transition away from it starts.
    private bool IsRevealed =>
        Run.Singles.Find<ITransitionWatcher>() is { isSmOver: true } && !SMTransition.IsLeavingScene;

    public override bool Play()
    {
        if (!base.Play())
        {
            return false;
        }

        spriteIndexQueue.ForEach(page => Run.Scenes.Media.Add(CrovakGameData.Instance.StorySprite[page]));
        ShowPage(0);
        image.Owner.SetActive(true);
        TimeManager.Instance.Pause(setTimeScale: true);
        return true;
    }

    public override void End()
    {
        TimeManager.Instance.UnPause(setTimeScale: true);
        base.End();
    }

    protected override void OnWake()
    {
        Owner.GetInChildren<UiButton>(includeInactive: true).Clicked = OnClick;
        image.Owner.SetActive(false);
    }

    protected override void OnDetect()
    {
        if (Run.Scenes.ActiveIndex == FightSceneIndex && CrovakGameData.Instance.currentStageId == stageId
            && (IsRevealed || !awaitsReveal))
        {
            Play();
            CancelCall(OnDetect);
        }
    }

    private void OnClick()
    {
        if (currentIndex + 1 < spriteIndexQueue.Count)
        {
            ShowPage(currentIndex + 1);
        }
        else
        {
            End();
        }
    }

    private void ShowPage(int index) =>
        image.Sprite = CrovakGameData.Instance.StorySprite[spriteIndexQueue[currentIndex = index]];
}
