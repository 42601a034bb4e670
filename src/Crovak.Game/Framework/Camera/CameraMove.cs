namespace NorvGame;

/// <summary>Steers the fight scene's camera by its mode, and tells the background where it is.</summary>
/// <remarks>All easing is by the frame, so a camera that is catching up goes on while the game is paused.</remarks>
public sealed class CameraMove : Component
{
    private const float ScreenMargin = 0.5f;
    private const float SubscribeDelay = 1;
    private const float SceneZoomLerp = 0.2f;
    private const float TweenDepth = -2;
    private const float AreaStartDepth = -10;
    private const float AreaStartHalfHeight = 3.75f;
    private const float AreaStartLeftEdge = -6.2f;

    public bool pause;
    public SceneObject? targetTransform;

    /// <summary>Kept for callers; the camera does not look at it.</summary>
    public SceneObject? opponentTransform;
    public FollowTarget_AreaConfig followTarget_AreaConfig = new();
    public CameraMoveToPlayerConfig moveToPlayerConfig = new();
    public CameraShakeConfig cameraShakeConfig = new();
    public CameraShakeConfig smallCameraShakeConfig = new();
    public CameraShakeConfig bigCameraShakeConfig = new();
    public ZoomConfig zoomConfig = new();

    private CameraMode previousMode;
    private Tween? _tween;

    /// <summary>Where the zoom is heading.</summary>
    private Vector2 cameraPosition;

    /// <summary>The depth that the camera started at.</summary>
    private float cameraPositionZ;

    /// <summary>The half height that the view is heading for.</summary>
    private float orthSize;

    /// <summary>What is left of the shake.</summary>
    private float shakeTime;

    public static CameraMove Instance => Run.Current.Singles.Get<CameraMove>();

    [Authored] public CameraMode CameraMode { get; private set; }

    /// <summary>The world x just inside the screen's left and right edges, as the camera first stood.</summary>
    public Vector2 ScreenLimitation { get; private set; }

    /// <summary>The width of the first view, in world units.</summary>
    public float ScreenWidthInWorld { get; private set; }

    /// <summary>The height of the first view, in world units.</summary>
    public float ScreenHeightInWorld { get; private set; }

    /// <summary>How far ahead of its target <see cref="CameraMode.FollowTarget_Point"/> keeps the camera.</summary>
    public float GoldDividingLine { get; } = 1.5f;

    private Camera mainCamera => field ??= Owner.Get<Camera>();

    /// <summary>Changes the mode. Only the follow modes and the zoom take the target.</summary>
    public void SetCameraMode(CameraMode mode, SceneObject? target)
    {
        CameraMode = mode;
        switch (mode)
        {
            case CameraMode.FollowTarget_Point or CameraMode.FollowTarget_Area:
                targetTransform = target;
                orthSize = moveToPlayerConfig.orthogMin;
                break;
            case CameraMode.Shake:
                shakeTime = cameraShakeConfig.shakeTime;
                break;
            case CameraMode.Zoom:
                targetTransform = target;
                StartRoutine(StartZoom);
                break;
        }
    }

    /// <summary>While following a point, asks for a fraction of the widest view.</summary>
    public void SetOrthSize(float size)
    {
        if (CameraMode == CameraMode.FollowTarget_Point)
        {
            var config = moveToPlayerConfig;
            orthSize = Maths.Clamp(config.orthogMax * size, config.orthogMin, config.orthogMax);
        }
    }

    public void SetCameraSmallShake() => StartRoutine(SetCameraShake(smallCameraShakeConfig));

    public void setCameraBigShake() => StartRoutine(SetCameraShake(bigCameraShakeConfig));

    /// <summary>Zooms to frame the player and an opponent to his right, until the mode is changed.</summary>
    public void SetSceneZoom(Vector2 player, Vector2 opponent)
    {
        var config = zoomConfig;
        float halfWidth = (Math.Abs(player.X - opponent.X) / 2) + config.sideLength;
        CameraMode = CameraMode.Zoom;
        orthSize = halfWidth / mainCamera.Viewport.Aspect;
        float rise = (orthSize - config.orthogMin) / config.orthogMax;
        cameraPosition = new(
            player.X + halfWidth - config.sideLength, float.Lerp(config.positionMin, config.positionMax, rise));
    }

    /// <summary>Glides to a place, with z as the depth, and then takes up the present mode again.</summary>
    public void MoveCameraToPosition(Vector3 position, float moveTime) =>
        Glide(Owner.Depth, position, moveTime);

    /// <summary>Glides to a place in the plane, and then takes up the present mode again.</summary>
    public void MoveCameraToPosition2D(Vector2 position, float moveTime) =>
        Glide(TweenDepth, new Vector3(position, TweenDepth), moveTime);

    public void ReturnToPreviousMode() => CameraMode = previousMode;

    public void PauseMove() => pause = true;

    public void UnPauseMove() => pause = false;

    /// <summary>Puts the screen's left edge at the start of a level, whatever the window's shape.</summary>
    public void FollowArea_Init()
    {
        float halfWidth = mainCamera.Viewport.Aspect * AreaStartHalfHeight;
        Owner.SetPositionX(AreaStartLeftEdge + halfWidth);
        Owner.Depth = AreaStartDepth;
    }

    /// <summary>Gives up being the <see cref="Instance"/>. The component itself stays.</summary>
    public new void Destroy() => Run.Singles.Clear(this);

    protected override void OnWake()
    {
        Run.Singles.Set(this);
        cameraPositionZ = Owner.Depth;
        ScreenHeightInWorld = 2 * mainCamera.HalfHeight;
        ScreenWidthInWorld = ScreenHeightInWorld * mainCamera.Viewport.Aspect;
        float reach = (ScreenWidthInWorld / 2) - ScreenMargin;
        ScreenLimitation = new(Owner.Position.X - reach, Owner.Position.X + reach);
        pause = false;
        CallAfter(SubscribeDelay, OnLateEnable);
    }

    protected override void OnStep() =>
        Run.Singles.Find<BackGroundManager>()?.LayerScaleAndMove(0, Owner.Position.X, Direction.Right);

    protected override void OnLateStep()
    {
        if (pause)
        {
            return;
        }

        switch (CameraMode)
        {
            case CameraMode.FollowTarget_Point: FollowPoint(); break;
            case CameraMode.FollowTarget_Area: FollowArea(); break;
            case CameraMode.Shake: Shake(); break;
            case CameraMode.Zoom: Zoom(); break;
            case CameraMode.ZoomScene: EaseSize(SceneZoomLerp); break;
        }
    }

    protected override void OnDestroyed()
    {
        // A scene that was opened without a boot has no event bus.
        var events = Run.Singles.Find<NorvEventManager>();
        events?.RemoveListener(EventNames.GameFail, OnGameFail);
        events?.RemoveListener(EventNames.GameWin, OnGameWin);
    }

    /// <summary>Subscribes, a while after waking.</summary>
    private void OnLateEnable()
    {
        // A boot that failed has said why, and left no event bus to listen to.
        if (Run.Singles.Find<NorvGameData>() is null)
        {
            return;
        }

        NorvEventManager.Instance.AddListener(EventNames.GameFail, OnGameFail);
        NorvEventManager.Instance.AddListener(EventNames.GameWin, OnGameWin);
    }

    // The camera keeps its mode when a stage ends, either way.
    private void OnGameFail(object? sender, EventArgs args) { }

    private void OnGameWin(object? sender, EventArgs args) { }

    private void FollowPoint()
    {
        var config = moveToPlayerConfig;
        if (targetTransform is { IsAlive: true, Position: var target })
        {
            EaseTo(new(target.X + GoldDividingLine, Maths.Clamp(target.Y, config.yMin, config.yMax)), config.speedLerp);
        }

        EaseSize(config.speedLerp);
    }

    private void FollowArea()
    {
        if (targetTransform is not { IsAlive: true, Position: var target })
        {
            Debugx.LogWarning("CameraMove - CameraMode.FollowTarget_Area - targetTransform = null");
            return;
        }

        // The zone is measured anew in each frame, since the window can change its shape in the middle of a stage.
        var config = followTarget_AreaConfig;
        var area = config.worldArea;
        var zoneMin = ScreenFractionToWorld(config.limitArea_XminPercent, config.limitArea_YminPercent);
        var zoneMax = ScreenFractionToWorld(config.limitArea_XmaxPercent, config.limitArea_YmaxPercent);
        var overshoot = target - Vector2.Clamp(target, zoneMin, zoneMax);
        var here = Owner.Position;
        var goal = Vector2.Clamp(here + overshoot, area.Min, area.Max);
        Owner.Position = new(
            overshoot.X == 0 ? here.X : Maths.Lerp(here.X, goal.X, config.speedLerp),
            overshoot.Y == 0 ? here.Y : Maths.Lerp(here.Y, goal.Y, config.speedLerp));
    }

    private Vector2 ScreenFractionToWorld(float x, float y) =>
        mainCamera.Viewport.ToWorld(new Vector2(x, y) * Run.ScreenSize);

    private void Shake()
    {
        if (shakeTime > 0)
        {
            Owner.Position += Run.CosmeticRandom.InUnitCircle() * cameraShakeConfig.shakeAmount;
            shakeTime -= Run.Time.Delta * cameraShakeConfig.decreaseFactor;
        }
    }

    private void Zoom()
    {
        if (targetTransform is { IsAlive: true })
        {
            EaseTo(cameraPosition, zoomConfig.zoomSpeed);
        }

        EaseSize(zoomConfig.zoomSpeed);
        Run.Time.Scale = Maths.Lerp(Run.Time.Scale, zoomConfig.timeScale, zoomConfig.zoomSpeed);
    }

    private void EaseTo(Vector2 goal, float fraction)
    {
        Owner.Position = Vector2.Lerp(Owner.LocalPosition, goal, Maths.Clamp01(fraction));
        Owner.Depth = Maths.Lerp(Owner.Depth, cameraPositionZ, fraction);
    }

    private void EaseSize(float fraction) =>
        mainCamera.HalfHeight = Maths.Lerp(mainCamera.HalfHeight, orthSize, fraction);

    private void Glide(float startDepth, Vector3 goal, float seconds)
    {
        // A glide that cuts into another must not remember gliding as the mode to go back to.
        if (CameraMode != CameraMode.TweenToPoint)
        {
            previousMode = CameraMode;
        }

        CameraMode = CameraMode.TweenToPoint;
        var start = new Vector3(Owner.Position, startDepth);
        _tween?.Stop();
        _tween = Owner.Animate(seconds, progress =>
        {
            var place = Vector3.Lerp(start, goal, progress);
            Owner.Position = new(place.X, place.Y);
            Owner.Depth = place.Z;
        });
        CancelCall(ReturnToPreviousMode);
        CallAfter(seconds, ReturnToPreviousMode);
    }

    private IEnumerator<Wait> SetCameraShake(CameraShakeConfig config)
    {
        cameraShakeConfig = config;
        SetCameraMode(CameraMode.Shake, null);
        yield return Wait.Seconds(config.shakeTime);
        SetCameraMode(CameraMode.FollowTarget_Point, targetTransform);
    }

    private IEnumerator<Wait> StartZoom()
    {
        yield return Wait.Seconds(zoomConfig.zoomTime);
        TimeManager.Instance.SetTimeScale(1);
        CameraMode = CameraMode.FollowTarget_Point;
    }
}
