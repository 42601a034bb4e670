/*
 * Checks where CameraMove puts the camera, and at what size, in its different modes. The
 * constructor fixes a view of 15 by 7.5 units, limits the area and creates a hero as the target. A
 * test places the hero, picks a mode and lets time pass; AssertCameraAt then compares the place.
 * Where a mode needs extra data, such as the two zoom points, the test sets that first.
 */
namespace Crovak.Tests.Game.Framework.Camera;

public sealed class CameraMoveTests : IDisposable
{
    private const float Tolerance = 0.01f;

    private readonly TestContent _content = new();
    private readonly HeadlessDriver _driver;
    private readonly CameraMove _camera;
    private readonly SceneObject _hero;

    public CameraMoveTests()
    {
        _driver = _content.Start().Boot();
        _driver.Run.ScreenSize = new(1500, 750); // a view of 15 by 7.5 units
        _camera = _driver.Run.Scenes.Spawn("Prefab/FightCamera").Get<CameraMove>();
        // The area starts at (0, -1) and is 24 wide and 2 high, so the camera's X is held between
        // 0 and 24 and its Y between -1 and 1.
        _camera.followTarget_AreaConfig.worldArea = new(0, -1, 24, 2);
        _hero = _driver.Run.Scenes.Create("Hero");
    }

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The target may stand between 20% and 40% of the view's width, 3 to 6 units from its left
    /// edge. A hero at 12 needs that edge at 6, so the centre goes to 6 + 7.5 = 13.5. Upwards he
    /// may go as far as the top edge: 4.25 - 3.75 = 0.5. Far-off heroes stop at the area's limits,
    /// as with 90, which gives 24.
    /// </summary>
    [Theory]
    [InlineData(10, 7, 3, 10, 0)] // inside the zone
    [InlineData(10, 12, 0, 13.5, 0)] // back to 40%
    [InlineData(10, 2, 0, 6.5, 0)] // back to 20%
    [InlineData(10, 90, 0, 24, 0)]
    [InlineData(10, -11, 0, 0, 0)]
    [InlineData(10, 7, 4.25, 10, 0.5)]
    [InlineData(10, 7, -9, 10, -1)]
    [InlineData(30, 27, 0, 30, 0)] // outside its area, but nothing makes it move
    public void TheDeadZoneBringsTheTargetBackToItsEdge(float start, float heroX, float heroY, float x, float y)
    {
        _camera.Owner.Position = new(start, 0);
        _hero.Position = new(heroX, heroY);
        _camera.SetCameraMode(CameraMode.FollowTarget_Area, _hero);

        // One tick covers a fifth of the way, for example from 10 to 10.7 when the goal is 13.5.
        _driver.Tick();
        AssertCameraAt(float.Lerp(start, x, 0.2f), y * 0.2f);
        _driver.Wait(1);
        AssertCameraAt(x, y);
    }

    [Fact]
    public void TheDeadZoneFollowsTheWindowsShapeAndStopsOnlyForItsOwnPause()
    {
        _hero.Position = new(10, 0);
        _camera.SetCameraMode(CameraMode.FollowTarget_Area, _hero);
        _camera.PauseMove();
        _driver.Wait(1);
        AssertCameraAt(0, 0);

        _camera.UnPauseMove();
        // A time scale of 0 must not hold the camera. The view is now 10 wide, so the hero at 10
        // belongs 4 units from its left edge, and the centre is at 6 + 5 = 11.
        _driver.Run.Time.Scale = 0;
        _driver.Run.ScreenSize = new(1000, 750);
        _driver.Wait(1);
        AssertCameraAt(11, 0);
    }

    /// <summary>
    /// A size of 0.9 gives 0.9 × 4.9 = 4.41. The results stay within 3.9 and 4.9, as the sizes 0
    /// and 2 show.
    /// </summary>
    [Theory]
    [InlineData(0, 3.9)]
    [InlineData(0.9, 4.41)]
    [InlineData(2, 4.9)]
    public void FollowingAPointLeadsTheTargetAtTheSizeAskedFor(float size, float halfHeight)
    {
        _hero.Position = new(4, 2);
        _camera.SetCameraMode(CameraMode.FollowTarget_Point, _hero);
        _camera.SetOrthSize(size);
        _driver.Wait(1);

        // The camera is 1.5 units ahead of the hero at 4 and ignores his height.
        AssertCameraAt(5.5f, 0);
        Assert.Equal(halfHeight, _driver.Run.Viewport.HalfHeight, Tolerance);
    }

    [Theory]
    [InlineData(false, 0.04)]
    [InlineData(true, 0.1)]
    public void AShakeJoltsTheCameraAndThenReturnsToTheTarget(bool isBig, float radius)
    {
        _camera.SetCameraMode(CameraMode.FollowTarget_Area, _hero);
        Action shake = isBig ? _camera.setCameraBigShake : _camera.SetCameraSmallShake;
        shake();
        _driver.Tick();
        Assert.InRange(_camera.Owner.Position.Length(), float.Epsilon, radius);

        _driver.Wait(2);
        // A shake ends in FollowTarget_Point, not in the area mode it started from, so the camera
        // stands 1.5 units ahead of the hero at 0.
        Assert.Equal(CameraMode.FollowTarget_Point, _camera.CameraMode);
        AssertCameraAt(1.5f, 0);
    }

    [Fact]
    public void AZoomFramesTwoPointsInSlowMotionAndGivesTimeBack()
    {
        _camera.SetSceneZoom(new(2, 0), new(12, 0));
        _camera.SetCameraMode(CameraMode.Zoom, _hero);
        _driver.Wait(1);
        // The camera goes to the middle between 2 and 12.
        AssertCameraAt(7, 1.45f);
        Assert.Equal(6, _driver.Run.Viewport.HalfHeight, Tolerance);
        Assert.Equal(0.5f, _driver.Run.Time.Scale, Tolerance);

        _driver.WaitUntil(() => _camera.CameraMode == CameraMode.FollowTarget_Point, 2);
        Assert.Equal(1, _driver.Run.Time.Scale);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    public void AGlideGivesTheModeBackEvenWhenItCutsIntoAnother(float seconds)
    {
        _hero.Position = new(5, 0);
        _camera.SetCameraMode(CameraMode.FollowTarget_Area, _hero);
        // This glide is still under way after five ticks, so the next one cuts into it.
        _camera.MoveCameraToPosition(new(-20, 0, -10), 3);
        _driver.Tick(5);

        _camera.MoveCameraToPosition2D(new(8, 1), seconds);
        _driver.Wait(seconds + 0.05);

        // Following has resumed by now, but with the camera at 8 the hero at 5 is 30% into the
        // view, so nothing pulls it away.
        AssertCameraAt(8, 1);
        Assert.Equal(-2, _camera.Owner.Depth);
        Assert.Equal(CameraMode.FollowTarget_Area, _camera.CameraMode);
    }

    [Fact]
    public void ASceneZoomChangesOnlyTheSize()
    {
        _hero.Position = new(50, 0);
        _camera.SetCameraMode(CameraMode.FollowTarget_Point, _hero);

        // The mode changes before any tick, so following the hero at 50 has not moved the camera
        // yet.
        _camera.SetCameraMode(CameraMode.ZoomScene, null);
        _driver.Wait(1);

        Assert.Equal(3.9f, _driver.Run.Viewport.HalfHeight, Tolerance);
        AssertCameraAt(0, 0);
    }

    [Fact]
    public void ALevelStartsAtTheScreensLeftEdge()
    {
        _camera.FollowArea_Init();

        // The level's left edge is at -6.2, and half the view's width is added to reach the
        // centre.
        AssertCameraAt(-6.2f + 7.5f, 0);
    }

    [Fact]
    public void TheSliderDragsTheCameraWhileTheRightButtonIsDown()
    {
        _hero.Add<CameraSlider>();
        _driver.MoveTo(new(500, 300));
        _driver.SetKey(Key.RightMouse, down: true);
        _driver.MoveTo(new(300, 400));
        _driver.SetKey(Key.RightMouse, down: false);
        _driver.MoveTo(new(0, 0));

        // There are 100 pixels to a unit and the camera moves against the pointer: -200 and +100
        // pixels become 2 and -1. The move after the button is released has no effect.
        AssertCameraAt(2, -1);
    }

    [Fact]
    public void ACameraThatGivesUpBeingTheInstanceLivesOn()
    {
        Assert.Same(_camera, CameraMove.Instance);

        _camera.Destroy();
        _driver.Tick();

        // Destroy takes the camera out of the register of single instances, yet the component
        // itself stays alive.
        Assert.Equal((null, true), (_driver.Run.Singles.Find<CameraMove>(), _camera.IsAlive));
    }

    private void AssertCameraAt(float x, float y)
    {
        Assert.Equal(x, _camera.Owner.Position.X, Tolerance);
        Assert.Equal(y, _camera.Owner.Position.Y, Tolerance);
    }
}
