namespace Crovak.Combat;

/// <summary>Beside the director, it makes a fight scene a shooter: gunner, controls and opponents.</summary>
/// <remarks>The last stage leads back to the first, and each time round every wave comes once more.</remarks>
public sealed class ShooterSetup : Component
{
    /// <summary>The stage that the scene opens on.</summary>
    public string firstStageId = "";

    public string music = "";

    /// <summary>The on-screen controls.</summary>
    public Template? controls;

    /// <summary>The counters and the signpost.</summary>
    public Template? tally;

    /// <summary>Who comes at the gunner on each stage, in order.</summary>
    public Dictionary<string, List<Wave>> waves = [];

    /// <summary>How far beyond the edge of the view an opponent appears.</summary>
    public float arrivalMargin;

    /// <summary>How far past where a wave began the gunner may walk before the signpost calls him back.</summary>
    /// <remarks>
    /// Farther on, the end of the street comes into view, and the rest of the wave has to come at him from behind.
    /// </remarks>
    public float strayLimit;

    /// <summary>The key of the text that tells of the gunner's death.</summary>
    public string deathTextKey = "";

    /// <summary>The seconds for which he is seen to fall before it.</summary>
    public float deathTipDelay;

    /// <summary>The x that the gunner has to come near for the fight to go on; none during a wave.</summary>
    public float? Goal { get; private set; }

    /// <summary>Where the gunner stood as the wave that is being fought began; none between waves.</summary>
    public float? Hold { get; private set; }

    /// <summary>How many times the first stage has been entered.</summary>
    public int Round { get; private set; }

    private FightSceneManager Director => field ??= Owner.Get<FightSceneManager>();

    private Character? Gunner { get; set; }

    /// <summary>Sends no more opponents on this stage.</summary>
    public void StopOpponents()
    {
        (Goal, Hold) = (null, null);
        StopAllRoutines();
        EnemyFactory.Instance.StopAllRoutines();
    }

    /// <summary>Opens the way to the next stage, as the end of the last wave does.</summary>
    public void OpenExit()
    {
        string next = CrovakGameData.Instance.CurrentStage.nextStageId;
        var exit = Director.CurrentBG?.FindInChildren<StreetExit>();
        exit?.Open(next == TableUtil.None ? firstStageId : next);
        Goal = exit?.Owner.Position.X;
    }

    protected override void OnWake()
    {
        Run.Singles.Set(this);
        Director.SettingUp += ChooseStage;
        Director.StageEnter += OnStageEnter;
    }

    private void ChooseStage(object? sender, EventArgs args)
    {
        // Without a chapter, the director brings on none of the escape's actors.
        var game = CrovakGameData.Instance;
        (game.currentChapterId, game.currentStageId, game.EndlessTotalKills) = ("", firstStageId, 0);
    }

    private void OnStageEnter(object? sender, EventArgs args)
    {
        string stageId = CrovakGameData.Instance.currentStageId;
        Round += stageId == firstStageId ? 1 : 0;
        Gunner ??= Open();
        StopOpponents();
        StartRoutine(Fight(waves.GetValueOrDefault(stageId, []), Gunner));
    }

    private Character Open()
    {
        var loader = CharacterLoader.Instance;
        SceneInfomation.Apply();
        loader.Init(firstStageId);
        var gunner = loader.GeneratePlayer(Director.PointConfig.MainPlayerPosition);
        gunner.DeadEvent += OnGunnerDead;
        CameraMove.Instance.SetCameraMode(CameraMode.FollowTarget_Area, gunner.Owner);
        AudioManager.Instance.PlayMusic(music);

        // They are part of the HUD, so that the test overlay shows and hides them with it.
        var hud = Run.Singles.Find<FightView>()?.Owner ?? Run.Scenes.GetByTag(UIManager.RootTag);
        foreach (var view in new[] { controls, tally }.OfType<Template>())
        {
            Run.Scenes.Spawn(view, hud);
        }

        return gunner;
    }

    private IEnumerator<Wait> Fight(List<Wave> stage, Character gunner)
    {
        var (loader, factory) = (CharacterLoader.Instance, EnemyFactory.Instance);
        foreach (var wave in stage)
        {
            Goal = wave.fromX + Doorway.perceptionDistance;
            yield return Wait.Until(() => gunner.Owner.Position.X >= wave.fromX);
            (Goal, Hold) = (null, gunner.Owner.Position.X);
            foreach (var arrival in Enumerable.Repeat(wave.opponents, Round).SelectMany(all => all))
            {
                yield return Wait.Seconds(arrival.after);

                // The world stands still during a grab, and a newcomer would not.
                yield return Wait.Until(() => !gunner.IsIn(gunner.StruggleMovement));
                factory.CreateEnemy(new BornConfig(PlaceOf(arrival)), CharacterLoader.DescribeOpponent(arrival.npc));
            }

            yield return Wait.Until(() => !factory.IsBusy && loader.OpponentTeamList.Count == 0);
            Hold = null;
        }

        OpenExit();
    }

    /// <summary>Out of sight on its own side, or on the other where the field ends in view.</summary>
    private Vector2 PlaceOf(Arrival arrival)
    {
        var (view, field) = (Run.Viewport, Director.PointConfig);
        float reach = view.HalfWidth + arrivalMargin;
        var (left, right) = (view.Center.X - reach, view.Center.X + reach);
        bool behind = arrival.behind ? left >= field.MoveRangeX_Min : right > field.MoveRangeX_Max;
        return new(behind ? left : right, arrival.y);
    }

    private void OnGunnerDead(object? sender)
    {
        StopOpponents();
        CallAfter(deathTipDelay, ShowDeathTip);
    }

    private void ShowDeathTip() =>
        ContextManager.Instance.Push(new CommonTipContext(deathTextKey, isWatchAds: false, isEndlessAccounts: true));
}
