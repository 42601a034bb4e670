namespace NorvGame;

/// <summary>Moves a background's layers with the camera, and its rows of props by themselves.</summary>
public sealed class BackGroundManager : Component
{
    public LoopBackgroundConfig loopBackgroundConfig = new();
    public MoveWithCameraObject moveWithCameraObject = new();
    public List<LayerScaleObject> layerScaleObjectList = [];
    public List<MovingObject> movingObjectList = [];

    /// <summary>The world x of the screen's left and right edges when the manager started.</summary>
    public Vector2 screenLimit;

    public static BackGroundManager Instance => Run.Current.Singles.Get<BackGroundManager>();

    /// <summary>Places the layers for a camera at <paramref name="positionx"/>. The rate has no effect.</summary>
    public void LayerScaleAndMove(float rate, float positionx, Direction moveDirection)
    {
        foreach (var layer in loopBackgroundConfig.loopBackgroundLayerList)
        {
            layer.DoUpdate(positionx, moveDirection);
        }

        foreach (var layer in layerScaleObjectList)
        {
            layer.Follow(positionx);
        }

        foreach (var follower in moveWithCameraObject.transformArray)
        {
            follower.SetPositionX(positionx);
        }
    }

    protected override void OnWake() => Run.Singles.Set(this);

    protected override void OnStart()
    {
        foreach (var row in movingObjectList)
        {
            row.Init();
        }

        foreach (var layer in loopBackgroundConfig.loopBackgroundLayerList)
        {
            layer.Init(CameraMove.Instance.ScreenWidthInWorld, loopBackgroundConfig.offset);
        }

        screenLimit = Utility.GetScreenWidthLimit();
    }

    protected override void OnStep()
    {
        foreach (var row in movingObjectList)
        {
            row.DoUpdate();
        }
    }

    protected override void OnDestroyed() => Run.Singles.Clear(this);
}
