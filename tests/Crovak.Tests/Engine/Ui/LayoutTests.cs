/*
 * Checks how interface elements are placed, fitted, drawn and redrawn. UiFixture supplies the
 * driver, a Screen to hang elements on and Add, which builds one from JSON. Unless a test changes
 * the window, the canvas is 1280 by 720 with y going up, so its centre is (640, 360). Results are
 * read either as laid-out places or from the items of Driver.Picture.
 */
namespace Crovak.Tests.Engine.Ui;

public sealed class LayoutTests : UiFixture
{
    /// <summary>
    /// Sits 50 left of and 40 below the top right corner of its parent: on the plain screen at
    /// (1230, 680).
    /// </summary>
    private const string Corner = """
        { "position": [-50, -40], "UiRect": { "anchor": "topRight", "size": 20 }, "UiImage": {} }
        """;

    /// <summary>
    /// With no match the smaller of the two scales counts: 960 / 1280 = 0.75 against 720 / 720 = 1
    /// gives 0.75, and the canvas becomes 960 / 0.75 = 1280 by 720 / 0.75 = 960. A match of 1 goes
    /// by the height alone, 0 by the width alone.
    /// </summary>
    [Theory]
    [InlineData(960, 720, null, 1280, 960)]
    [InlineData(2520, 1080, null, 1680, 720)]
    [InlineData(960, 720, 1f, 960, 720)]
    [InlineData(2560, 1080, 0f, 1280, 540)]
    public void ACanvasCoversTheWindowWhereverTheCameraIs(int width, int height, float? match, int across, int up)
    {
        var corner = Add("corner", Corner);
        var camera = Driver.Run.Scenes.Create("camera").Add<Camera>();
        Driver.Tick();

        camera.Owner.Position = new Vector2(40, -3);
        Screen.Get<CanvasFit>().Match = match;
        Driver.Run.ScreenSize = new Vector2(width, height);

        // Turns canvas units into window pixels; in the first case the factor is 0.75 and the
        // inset (37.5, 30).
        var inset = new Vector2(50, 40) * width / across;
        AssertNear(new Vector2(width, height) - inset, Driver.Picture()[0].Corners.Bounds.Center);
        AssertNear(new Vector2(across, up), Screen.Get<UiRect>().Size);
        AssertNear(new Vector2(-50, -40), corner.Get<UiRect>().AnchoredPosition);
    }

    [Fact]
    public void AnInactiveViewFitsItsNewParentAtOnceAndSoDoesItsCopy()
    {
        var view = Add("view", """{ "active": false, "UiRect": { "anchor": "fill", "margin": [0, 10, 20, 0] } }""");
        // The corner is added while the view is off the screen, so its place has to be worked out
        // anew when the view returns. No tick runs before the check.
        view.SetParent(null, keepWorldPlace: false);
        var corner = Add("corner", Corner, view);

        view.SetParent(Screen, keepWorldPlace: false);
        var copy = Driver.Run.Scenes.Copy(view);
        copy.SetParent(Screen, keepWorldPlace: false);

        // The margin takes 20 off the right and 10 off the top: 1280 - 20 - 50 = 1210 and 720 - 10
        // - 40 = 670.
        AssertNear(new Vector2(1210, 670), Driver.PointOf(corner));
        AssertNear(new Vector2(1210, 670), Driver.PointOf(copy.Child("corner")));
    }

    [Fact]
    public void KeepingTheWorldPlaceOrATweenedPlaceSurvivesLayout()
    {
        var corner = Add("corner", Corner);
        // The new parent is a small box in the middle of the screen; without keeping the world
        // place the corner would move to the box's own top right.
        corner.SetParent(Add("small", """{ "UiRect": { "size": 100 } }"""));
        Driver.Tick();
        AssertNear(new Vector2(1230, 680), Driver.PointOf(corner));

        corner.TweenLocalX(0, 0.1f);
        Driver.Wait(0.5);
        // Local x 0 is the middle of the small box, 640. The wait outlasts the tween, so layout
        // has had ticks in which it could have pulled the corner back.
        AssertNear(new Vector2(640, 680), Driver.PointOf(corner));
    }

    /// <summary>
    /// The coin is square. Contain shrinks it to 100 by 100; Cover enlarges it to 400 by 400 and
    /// shows 100 / 400 = 0.25 of its height; Stretch with a fill of 0.25 cuts both the width and
    /// the source to a quarter.
    /// </summary>
    [Theory]
    [InlineData("Contain", 1, 100, 100, 1, 1)]
    [InlineData("Cover", 1, 400, 100, 1, 0.25f)]
    [InlineData("Stretch", 0.25f, 100, 100, 0.25f, 1)]
    public void AnImageIsFittedAndCut(string fit, float fill, float width, float height, float shownX, float shownY)
    {
        var image = Add("image", """{ "UiRect": { "size": [400, 100] }, "UiImage": { "sprite": "Art/Icons/coin" } }""")
            .Get<UiImage>();
        (image.Fit, image.Fill) = (Enum.Parse<ImageFit>(fit), fill);

        var item = Assert.Single(Driver.Picture());
        AssertNear(new Vector2(width, height), item.Corners.Bounds.Size);
        AssertNear(new Vector2(shownX, shownY), item.Source.Bounds.Size);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.02f)]
    public void APartlyFilledBarKeepsBothItsEnds(float fill)
    {
        var bar = Add("bar", """{ "UiRect": { "size": [400, 24] }, "UiImage": { "sprite": "Art/Ui/bar_red" } }""");
        bar.Get<UiImage>().Fill = fill;

        var items = Driver.Picture();
        // The bar is 400 wide around 640, so it begins at 440; filled to 0.02 it ends at 448.
        Assert.Equal(440, items.Min(item => item.Corners.Bounds.X), 0.01f);
        Assert.Equal(440 + (400 * fill), items.Max(item => item.Corners.Bounds.Max.X), 0.01f);
        // The source still reaches 1, the right edge of the sprite, so the bar is shortened with
        // its end in place and not cut off.
        Assert.Equal(1, items.Max(item => item.Source.Bounds.Max.X), 0.001f);
    }

    [Fact]
    public void AChangedTextIsDrawnAnewAndFadesWithItsGroup()
    {
        var group = Add("group", """{ "UiGroup": { "alpha": 0.5 } }""");
        var text = Add("label", """{ "UiText": { "text": "old", "alpha": 0.5 } }""", group).Get<UiText>();
        // Drawing the old text first makes sure that the later change has to replace something
        // already drawn.
        Assert.Equal("old", Driver.Picture()[0].Text?.Text);

        text.Text = "new";
        // The alphas of group and text multiply: 0.5 * 0.5 = 0.25.
        Assert.Equal(("new", 0.25f), (Driver.Picture()[0].Text?.Text, Driver.Picture()[0].Paint.Color.A));
    }

    [Fact]
    public void ASteadyScreenAllocatesNothingWhileAButtonIsHeld()
    {
        Driver.Run.Scenes.Spawn("Widgets/Gallery");
        Driver.Hold(Driver.PointOf("Play"));
        var list = new DrawList();
        // A first draw outside the measurement lets the list grow to its size, so the loop
        // measures the steady state.
        Driver.Run.Draw(list);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            Driver.Tick();
            Driver.Run.Draw(list);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData("leftEdge", 0)]
    [InlineData("fillY", 640)]
    [InlineData("rightEdge", 1280)]
    public void AnUprightStripIsAsHighAsItsParent(string anchor, float x)
    {
        // The height of 0 is added to the parent's height along the stretched axis, giving 720.
        // The strip is centred on its anchor line, so at the edges half of its width lies outside.
        var strip = Add("strip", $$"""{ "UiRect": { "anchor": "{{anchor}}", "size": [20, 0] } }""");
        Driver.Tick();

        AssertNear(new Vector2(20, 720), strip.Get<UiRect>().Size);
        AssertNear(new Vector2(x, 360), Driver.PointOf(strip));
    }
}
