/// <summary>The stage-clear banner: it freezes the scene for a moment, saves the progress and goes home.</summary>
public sealed class NewToast : Component
{
    public const string TemplatePath = "View/Common/Toast";

    private const float HoldSeconds = 3;

    /// <summary>Long enough for the hero to tiptoe out of the sleeping guard's room.</summary>
    private const float TiptoeSeconds = 4;

    /// <summary>What the banner has and a plain toast has not.</summary>
    public SceneObject? celebration;

    /// <summary>The banner while it is shown.</summary>
    public static NewToast? Instance => Run.Current.Singles.Find<NewToast>();

    /// <summary>Ends the stage, with the text of a key.</summary>
    public void Init(string id)
    {
        FightSceneManager.Instance.succesOrFail = true;
        Owner.SetLabel("BG/Text", id);
        celebration?.SetActive(true);
        JumpToast();
    }

    public void JumpToast() => StartRoutine(JumpToastAnim);

    protected override void OnEnabled() => Run.Singles.Set(this);

    protected override void OnDisabled() => Run.Singles.Clear(this);

    /// <summary>Stops the stage's actors and picks the home view; answers how long the picture is to stand.</summary>
    private static float Freeze(CrovakGameData game)
    {
        string stage = game.currentStageId;
        if (Chapter.Of(stage) is null)
        {
            return 0;
        }

        if (stage != StageIds.Chase)
        {
            // After the yard's last stage the map shows the new chapter, which has no list.
            HomeSceneManager.enterHomeSceneMode =
                stage == StageIds.YardBoth ? EnterHomeSceneMode.none : EnterHomeSceneMode.HomeView_Stage;
        }

        switch (stage)
        {
            case StageIds.SleepingGuard:
                return TiptoeSeconds;
            case StageIds.YardDog or StageIds.YardBoth:
                FightView.Instance.StopDogAppear();
                break;
            case StageIds.Chase:
                game.policeman?.Freeze();
                game.policeDog?.Freeze();
                break;
            case var _ when StageIds.IsInCell(stage):
                StopAndFreeze(game.policeman);
                StopAndFreeze(game.playerTeam);
                break;
        }

        game.Hero.Freeze();
        return HoldSeconds;
    }

    /// <summary>Stops an actor where he is, drops what he was about to do, and holds his pose.</summary>
    private static void StopAndFreeze(EscapeActor? actor)
    {
        if (actor.Exists())
        {
            actor.StopMove();
            actor.Freeze();
        }
    }

    private IEnumerator<Wait> JumpToastAnim()
    {
        foreach (var frame in ToastMotion.Bounce(Owner))
        {
            yield return frame;
        }

        var game = CrovakGameData.Instance;
        if (Freeze(game) is > 0 and var seconds)
        {
            yield return Yielders.GetWaitForSeconds(seconds);
        }

        PluginManager.Instance.RequestInterstitial(AdsPosition.GameMiddle);
        SMSceneManager.Instance.LoadScreen(SceneNames.Home);
        MainMission.Advance();
        Chapter.Of(game.currentStageId)?.Choose(game.currentStageId);
    }
}
