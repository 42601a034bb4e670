namespace NorvGame;

/// <summary>The stage list: it opens the stages that the player has reached, and starts the chosen one.</summary>
public sealed class ChooseStageView : KeptView
{
    /// <summary>How long the picked stage is seen lit before the loading screen comes.</summary>
    private const float LitSeconds = 0.1f;

    private static readonly Chapter[] Listed = [Chapter.Cell, Chapter.Yard];
    private static readonly string[] FrameNames = ["frameOne", "frameTwo", "frameThree", "frameFour", "frameFive"];

    /// <summary>The list while it is shown.</summary>
    public static ChooseStageView? Instance => Run.Current.Singles.Find<ChooseStageView>();

    public override void InitOnce(BaseContext context)
    {
        Owner.WireButton("return", OnClickReturnBack);
        foreach (var chapter in Listed)
        {
            foreach (var (stageId, frameName) in chapter.Stages.Zip(FrameNames))
            {
                var frame = Panel(chapter).Child(frameName);
                var button = frame.WireButton("one", () => OnStage(chapter, stageId, frame));

                // Once is enough: the progress cannot change while the home scene lasts.
                if (Chapter.StagesPast(stageId) >= 0)
                {
                    button.Enabled = true;
                    frame.FindChild("mask")?.SetActive(false);
                    frame.FindChild("lock")?.SetActive(false);
                }
            }
        }
    }

    public override void OnEnter(BaseContext context)
    {
        base.OnEnter(context);
        if (Array.Find(Listed, chapter => chapter.Number == ChooseStageContext.Instance.chapterId) is { } shown)
        {
            Array.ForEach(Listed, chapter => Panel(chapter).SetActive(chapter == shown));
        }
    }

    protected override void OnEnabled() => Run.Singles.Set(this);

    protected override void OnDisabled() => Run.Singles.Clear(this);

    private static void OnClickReturnBack() => ContextManager.Instance.Pop();

    private static IEnumerator<Wait> OnClickStage()
    {
        yield return Yielders.GetWaitForSeconds(LitSeconds);
        SMSceneManager.Instance.LoadScreen(SceneNames.Fight);
    }

    private SceneObject Panel(Chapter chapter) => Owner.Child($"bg/chapter{chapter.Number}");

    private void OnStage(Chapter chapter, string stageId, SceneObject frame)
    {
        chapter.Choose(stageId);
        frame.Get<UiImage>().SetSprite("stage", "box_1");

        // A double click must not start a second transition.
        StartRoutine(OnClickStage, Overlap.Ignore);
    }
}
