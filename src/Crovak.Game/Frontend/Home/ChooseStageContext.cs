namespace NorvGame;

/// <summary>Opens the stage list of the first or the second chapter.</summary>
public sealed class ChooseStageContext : BaseContext
{
    public ChooseStageContext(int chapterId)
        : base(new UIType("View/HomeScene/ChooseStageView"))
    {
        this.chapterId = chapterId;
        Run.Current.Singles.Set(this);
    }

    /// <summary>The context that was made last.</summary>
    public static ChooseStageContext Instance => Run.Current.Singles.Get<ChooseStageContext>();

    /// <summary>The chapter's number on the map, 1 or 2; not its id in the tables.</summary>
    public int chapterId { get; }
}
