/*
 * Checks how scenery moves with the camera or by itself: looping layers, distant layers, drifting
 * rows, sliding foregrounds and ground cells. The constructor starts a game from small made-up
 * templates, spawns the camera and the layers and ticks once, so that each test begins with the
 * layers already running. Tests then move the camera and tick, or call a layer or row directly,
 * and compare positions. StartRow sets up the drifting rows.
 */
namespace Crovak.Tests.Game.Framework.Backgrounds;

public sealed class BackgroundLayerTests : IDisposable
{
    /// <summary>
    /// The loop has three pieces 10 units apart, at 0, 10 and 20. Prop has a scale of 2 and a
    /// single child, which the ground and one-piece tests rely on. Far and Sky have a height of
    /// their own, so a lost Y would show.
    /// </summary>
    private readonly TestContent _content = new(
        ("Prop.json", """{ "scale": 2, "children": { "picture": {} } }"""),
        ("Rigs/Sway.json", """{ "clips": { "default": { "length": 2, "loop": true } } }"""),
        ("SwayingProp.json", """{ "rig": "Rigs/Sway", "ClipAnimator": {} }"""),
        ("Layers.json", """
        {
          "BackGroundManager": {
            "loopBackgroundConfig": { "loopBackgroundLayerList": [{ "rootLayerTransform": "Loop" }] },
            "layerScaleObjectList": [{ "layerRoot": "Far", "virtualDistance": 0.002 }],
            "moveWithCameraObject": { "transformArray": ["Sky"] },
          },
          "children": {
            "Loop": { "children": { "a": {}, "b": { "position": [10, 0] }, "c": { "position": [20, 0] } } },
            "Far": { "position": [0, 1] }, "Sky": { "position": [0, 2] }, "foreground": {},
          },
        }
        """));

    private readonly HeadlessDriver _driver;
    private readonly SceneObject _camera;
    private readonly SceneObject _layers;

    public BackgroundLayerTests()
    {
        _driver = _content.Start().Boot();
        _driver.Run.ScreenSize = new(1600, 750); // a view 16 units wide
        _camera = _driver.Run.Scenes.Spawn("Prefab/FightCamera");
        _layers = _driver.Run.Scenes.Spawn("Layers");
        _driver.Tick();
    }

    /// <summary>
    /// Places are in child order, not sorted, so they tell which piece has moved.
    /// </summary>
    private float[] LoopPlaces => [.. _layers.Child("Loop").Children.Select(piece => piece.Position.X)];

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The view reaches 8 units to either side. With the camera at 8 its left edge is at 0 and
    /// nothing moves; at 9 the edge is at 1 and the first piece goes from 0 to 30, behind the last.
    /// At 19 the edge is at 11, so two pieces move in the same tick, to 30 and 40.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 10)]
    [InlineData(9, 30, 10)]
    [InlineData(19, 30, 40)]
    public void TheLayersFollowTheCamera(float x, float first, float second)
    {
        _camera.Position = new(x, 0);
        _driver.Tick();

        Assert.Equal([first, second, 20], LoopPlaces);
        Assert.Equal(0.2f * x, _layers.Child("Far").Position.X, 0.001f);
        Assert.Equal(new(x, 2), _layers.Child("Sky").Position);
    }

    /// <summary>
    /// Going left, the last piece moves from 20 to -10, one gap before the first. Going up leaves
    /// the row as it was.
    /// </summary>
    [Theory]
    [InlineData(Direction.Left, -10)]
    [InlineData(Direction.Up, 20)]
    public void ALoopAlsoWrapsLeftwardsButNotUpwards(Direction direction, float last)
    {
        BackGroundManager.Instance.LayerScaleAndMove(0, 11, direction);

        Assert.Equal([0, 10, last], LoopPlaces);
    }

    /// <summary>
    /// Places are in list order and the gap is 3. Going left, the first item leads and is put
    /// behind the last, at 2 + 3 = 5. Going right, the fourth leads and is put at -5 - 3 = -8. Down
    /// matches left and up matches right, on the Y axis.
    /// </summary>
    [Theory]
    [InlineData(Direction.Left, 1, 0, new[] { 5f, -4, -1, 2 })]
    [InlineData(Direction.Down, 0, 1, new[] { 5f, -4, -1, 2 })]
    [InlineData(Direction.Right, 1, 0, new[] { -5f, -2, 1, -8 })]
    [InlineData(Direction.Up, 0, 1, new[] { -5f, -2, 1, -8 })]
    public void ARowDriftsAndSendsItsLeaderToTheBack(Direction direction, float axisX, float axisY, float[] places)
    {
        var row = StartRow(new() { moveDirection = direction, flip = true });
        _driver.Wait(1);

        Assert.All(row.TransformList, (item, i) =>
        {
            AssertNear(new Vector2(axisX, axisY) * places[i], item.LocalPosition);
            Assert.Equal(-1, item.Child("picture").LocalScale.X);
        });
        Assert.Equal(4, row.TransformList.Count);
    }

    [Fact]
    public void ARandomRowVariesItsGapsWithinBounds()
    {
        var row = StartRow(new() { moveDirection = Direction.Left, randomShow = true });
        _driver.Wait(30);

        // Items sent to the back break the list's order, so the places are sorted before the gaps
        // are measured. With a distance of 3 a gap may run from half to one and a half times that.
        float[] places = [.. row.TransformList.Select(item => item.LocalPosition.X).Order()];
        float[] gaps = [.. places.Skip(1).Zip(places, (right, left) => right - left)];
        Assert.All(gaps, gap => Assert.InRange(gap, 1.5f, 4.5f));
        Assert.True(gaps.Max() - gaps.Min() > 0.1f);
    }

    [Fact]
    public void ARowSkipsEmptySlotsAndStartsItsPropsOutOfStep()
    {
        var prop = _content.Library.Load<Template>("SwayingProp");
        var row = new MovingObject { templateArray = [null, prop], count = 30 };

        row.Init();

        // An empty slot that is drawn yields no item, so 30 draws give fewer than 30. No tick has
        // passed, so the differing rounds come from Init itself.
        Assert.InRange(row.TransformList.Count, 2, 29);
        Assert.Distinct(row.TransformList.Select(item => item.Get<ClipAnimator>().RoundsPlayed));
    }

    [Fact]
    public void ALoopOfOnePieceIsReportedAndStandsStill()
    {
        var root = _driver.Run.Scenes.Spawn("Prop");
        var layer = new LoopBackgroundLayerObject { rootLayerTransform = root };

        layer.Init(16, 0);
        // A camera this far off would make a working loop move its pieces.
        layer.DoUpdate(100, Direction.Right);

        Assert.Contains("Object count in layer must bigger than 1", Assert.Single(_driver.TakeErrors()));
        Assert.Equal(Vector2.Zero, root.Child("picture").Position);
    }

    [Theory]
    [InlineData(typeof(BackGroundBasement), -2.1)]
    [InlineData(typeof(BackGroundRoom), -2.2)]
    public void AForegroundSlidesAgainstTheCameraUntilItsComponentGoes(Type kind, float x)
    {
        var slider = _layers.Add(kind);
        _camera.Position = new(2, 0);
        _driver.Tick();
        slider.Destroy();
        _driver.Tick();
        // The component is gone before this move, so the foreground must stay where the camera at
        // 2 had put it.
        _camera.Position = new(5, 0);
        _driver.Tick();

        Assert.Equal(x, _layers.Child("foreground").Position.X, 0.001f);
    }

    [Fact]
    public void GroundCellsLieAboutTheirParentUnscaled()
    {
        var ground = _layers.Child("foreground");
        // Three cells of width 4 are centred on the parent, at -4, 0 and 4. The scale of 2 in the
        // Prop template has to be reset to 1.
        new TiledGroundObject { parent = ground, groundCellPath = "Prop", count = 3, cellWidth = 4 }.Init();

        Assert.Equal([-4, 0, 4], ground.Children.Select(cell => cell.LocalPosition.X));
        Assert.All(ground.Children, cell => Assert.Equal(Vector2.One, cell.LocalScale));
    }

    /// <summary>
    /// Sets the template, count and distance itself, so callers choose just the direction and the
    /// flags. The row joins the manager's list before the next tick, and from then on the driver's
    /// ticks move it.
    /// </summary>
    private MovingObject StartRow(MovingObject row)
    {
        row.templateArray = [_content.Library.Load<Template>("Prop")];
        row.parent = _driver.Run.Scenes.Create("Row");
        row.count = 4;
        row.distance = 3;
        row.parent.Add<BackGroundManager>().movingObjectList.Add(row);
        return row;
    }
}
