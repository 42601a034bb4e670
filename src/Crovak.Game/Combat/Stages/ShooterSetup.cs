namespace Crovak.Combat;

/// <summary>Beside the director, it makes a fight scene a shooter: the gunner, his controls and his opponents.</summary>
public sealed class ShooterSetup : Component
{
    /// <summary>The stage that the scene opens on.</summary>
    public string firstStageId = "";

    public string music = "";

    /// <summary>The on-screen controls.</summary>
    public Template? controls;

    /// <summary>Who comes at the gunner on each stage, in order.</summary>
    public Dictionary<string, List<CharacterUnit>> opponents = [];

    /// <summary>The key of the text that tells of the gunner's death.</summary>
    public string deathTextKey = "";

    /// <summary>The seconds for which he is seen to fall before it.</summary>
    public float deathTipDelay;

    private FightSceneManager Director => field ??= Owner.Get<FightSceneManager>();

    private Character? Gunner { get; set; }

    protected override void OnWake()
    {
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
        Gunner ??= Open();
        StopOpponents();
        if (opponents.TryGetValue(CrovakGameData.Instance.currentStageId, out var units))
        {
            StartRoutine(Send(units, Gunner));
        }
    }

    private Character Open()
    {
        var loader = CharacterLoader.Instance;
        loader.Init(firstStageId);
        var gunner = loader.GeneratePlayer(Director.PointConfig.MainPlayerPosition);
        gunner.DeadEvent += OnGunnerDead;
        AudioManager.Instance.PlayMusic(music);
        if (controls is not null)
        {
            Run.Scenes.Spawn(controls, Run.Scenes.GetByTag(UIManager.RootTag));
        }

        return gunner;
    }

    private static IEnumerator<Wait> Send(List<CharacterUnit> units, Character gunner)
    {
        foreach (var unit in units)
        {
            // The world stands still during a grab, and a newcomer would not.
            while (gunner.IsIn(gunner.StruggleMovement))
            {
                yield return Wait.NextFrame;
            }

            EnemyFactory.Instance.CreateEnemy(unit.bornConfig, CharacterLoader.DescribeOpponent(unit.Id));
            yield return Wait.Seconds(unit.nextGap);
        }
    }

    /// <summary>Sends no more opponents on this stage.</summary>
    public void StopOpponents()
    {
        StopAllRoutines();
        EnemyFactory.Instance.StopAllRoutines();
    }

    private void OnGunnerDead(object? sender)
    {
        StopOpponents();
        CallAfter(deathTipDelay, ShowDeathTip);
    }

    private void ShowDeathTip() =>
        ContextManager.Instance.Push(new CommonTipContext(deathTextKey, isWatchAds: false, isEndlessAccounts: true));
}
