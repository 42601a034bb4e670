// The shooter goes from one stage to the next without loading a scene.
public sealed partial class FightSceneManager
{
    /// <summary>A longer id is a side room, which the gunner enters and leaves where he stands.</summary>
    private const int LongestMainStageId = 4;

    /// <summary>Entering this stage sets the progress to it, even backwards.</summary>
    private const string ProgressResetStageId = "1060";

    /// <summary>Swaps the background, the opponents and the layout for those of another stage.</summary>
    public void Reset(string newStageId)
    {
        var (game, loader) = (CrovakGameData.Instance, CharacterLoader.Instance);
        var gunner = game.MainPlayer ?? throw new InvalidOperationException("There is no gunner to switch stages.");
        var background = game.BackgroundOf(GameData.Instance.stageDataDictionary[newStageId]);
        string oldStageId = game.currentStageId;

        Owner.Get<StageSaveHeap>().SaveInHeap(oldStageId);
        game.currentStageId = newStageId;
        gunner.NextMovement = gunner.IdleMovement;
        NorvEventManager.Instance.PostNotification(EventNames.StageRestart, this, EventArgs.Empty);
        for (int i = 0; i < loader.OpponentTeamList.Count; i++)
        {
            loader.OpponentTeamList[i].ReturnToPool();
        }

        SwapBackground(background);
        Run.Host.ReleaseMemory();
        loader.StopAllRoutines();
        loader.Reset(newStageId);
        SceneInfomation.Apply();
        if (oldStageId.Length <= LongestMainStageId && newStageId.Length <= LongestMainStageId)
        {
            PlaceAtStart(gunner);
            AdvanceProgress(game.CurrentStage);
        }

        gunner.ShootController.ResetAimDirection(1);
        StartRoutine(loader.CallOpponent());
        StageTrigger.DestroyAllTrigger();
        OnStageEnter();
        DamageBox_Warrior.Clear();
        Projectile_Evo.Clear();
        GameEnd = false;
    }

    private static void AdvanceProgress(StageData stage)
    {
        var player = GameData.Instance.Player;
        bool isFurther = CountsAsProgress(stage) && StageIds.IsBeyond(stage.Id, player.MainMissionProgress);
        if (isFurther || stage.Id == ProgressResetStageId)
        {
            player.MainMissionProgress = stage.Id;
        }
    }

    private void SwapBackground(Template background)
    {
        // An object is destroyed at the end of the tick, but the layout is read from the root's only child right now.
        CurrentBG?.SetActive(false);
        CurrentBG?.SetParent(null);
        CurrentBG?.Destroy();
        CurrentBG = Run.Scenes.Spawn(background, BGRoot);
    }

    private void PlaceAtStart(Player gunner)
    {
        var camera = CameraMove.Instance;
        var rect = camera.followTarget_AreaConfig.worldArea;
        gunner.Owner.Position = new(0, PointConfig.MainPlayerPosition.Y);
        camera.MoveCameraToPosition2D(new(Maths.Clamp(0, rect.X, rect.Max.X), 0), 0);
    }
}
