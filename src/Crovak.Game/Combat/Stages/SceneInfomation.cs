/// <summary>On a background of the shooter: its layout in each game mode.</summary>
public sealed class SceneInfomation : Component
{
    private const string Missing = "SceneInfomation == null";

    /// <summary>By <see cref="GameMode"/>.</summary>
    public SceneConfig[] SceneConfig = [];

    private SceneConfig Current => SceneConfig[(int)CrovakGameData.Instance.currentGameMode];

    /// <summary>Gives the director and the camera the current background's layout, or logs what is missing.</summary>
    public static void Apply()
    {
        var run = Run.Current;
        if (run.Singles.Find<FightSceneManager>() is not { } director)
        {
            Debugx.LogError("FightSceneManager.Instance == null");
        }
        else if (run.Camera?.Owner.Find<CameraMove>() is not { } cameraMove)
        {
            Debugx.LogError("CameraMove == null");
        }
        else if (run.Scenes.FindByTag(FightSceneManager.BackgroundTag) is not { } root)
        {
            Debugx.LogError("BGRoot == null");
        }
        else if (root.Children is not [var background])
        {
            Debugx.LogError("BG数量不是1");
        }
        else if (background.Find<SceneInfomation>() is not { } info)
        {
            Debugx.LogError(Missing);
        }
        else
        {
            run.Singles.Set(info);
            info.Current.CopyTo(director.PointConfig);
            info.Current.CopyTo(cameraMove.followTarget_AreaConfig);
            cameraMove.Owner.Position = info.Current.cameraInitPosition;
        }
    }

    /// <summary>The layout that was last applied, while its background stands.</summary>
    public static SceneConfig? GetCurrentSceneInfomation()
    {
        var info = Run.Current.Singles.Find<SceneInfomation>();
        if (info is null)
        {
            Debugx.LogError(Missing);
        }

        return info?.Current;
    }
}
