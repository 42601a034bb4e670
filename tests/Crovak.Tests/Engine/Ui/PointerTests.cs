/*
 * Drives presses, drags and releases through a headless run and checks which of them the interface
 * answers. The constructor puts one text button on the fixture's canvas and counts its clicks.
 * xUnit builds a new instance for each test case, so the count starts at zero and no cover is left
 * over from another case. The tests then add a cover, a pad or a slider around that button and
 * compare clicks, drawn corners or the order of events.
 */
namespace Crovak.Tests.Engine.Ui;

public sealed class PointerTests : UiFixture
{
    /// <summary>
    /// Has to lie off both the button and the pad, because drags use it as the place where nothing
    /// is hit.
    /// </summary>
    private static readonly Vector2 Outside = new(5, 5);

    private readonly UiButton _button;
    private int _clicks;

    public PointerTests()
    {
        _button = Add("button", """{ "extends": "Widgets/TextButton" }""").Get<UiButton>();
        _button.Clicked += () => _clicks++;
    }

    [Fact]
    public void AButtonSinksAndClicksWhileTimeStandsStill()
    {
        // With the scale at zero, an effect that ran on game time would never move, so the sinking
        // below has to use unscaled time.
        Driver.Run.Time.Scale = 0;
        float rest = Driver.Picture()[0].Corners.Bounds.X;

        Driver.Hold();
        Assert.True(Driver.Picture()[0].Corners.Bounds.X > rest + 1);
        Driver.Release();
        Driver.Wait(0.2);

        Assert.Equal((1, rest), (_clicks, Driver.Picture()[0].Corners.Bounds.X));
    }

    [Fact]
    public void OnlyAPressThatBeginsAndEndsOnAWorkingButtonClicks()
    {
        // Each gesture from here on lacks one part of a click: the release on the button, the
        // press on it, an unbroken hold, or a button that works.
        Driver.Drag(Driver.PointOf("button"), Outside);
        Driver.Drag(Outside, Driver.PointOf("button"));
        Driver.Hold(Driver.PointOf("button"));
        // Drops the held press, so the release that follows has nothing to complete.
        Driver.Run.Input.ReleaseAll();
        Driver.Release();
        _button.Enabled = false;
        Assert.False(Driver.CanClick("button"));
        Driver.Click("button");
        (_button.Enabled, _button.Interactable) = (true, false);
        Driver.Click("button");

        Assert.Equal(0, _clicks);
        // Interactable is still false at this point, and that alone is enough to grey the button.
        Assert.All(Driver.Picture(), item => Assert.True(item.Paint.Grey));
    }

    /// <summary>
    /// Only the first two covers block, and alpha 0 does not help a pointer through. The others let
    /// it pass: by their own flag, by a canvas on another sorting layer, by having no size, or
    /// because a clip at the top cuts off the part of the ninefold panel that would lie over the
    /// button.
    /// </summary>
    [Theory]
    [InlineData("""{ "extends": "Widgets/Dim" }""", false)]
    [InlineData("""{ "extends": "Widgets/Dim", "UiImage": { "alpha": 0 } }""", false)]
    [InlineData("""{ "extends": "Widgets/Dim", "UiImage": { "blocksPointer": false } }""", true)]
    [InlineData("""{ "extends": "Widgets/Dim", "Canvas": { "sortingLayer": "Default" } }""", true)]
    [InlineData("""{ "extends": "Widgets/Dim", "scale": 0 }""", true)]
    [InlineData("""
        { "UiRect": { "anchor": "top" }, "UiClip": {},
          "children": { "clipped": { "extends": "Widgets/Panel", "scale": 9 } } }
        """, true)]
    public void WhatIsDrawnInFrontStopsAClick(string cover, bool reached)
    {
        Add("cover", cover);

        Assert.Equal(reached, Driver.CanClick("button"));
        Driver.Tap();
        Assert.Equal(reached ? 1 : 0, _clicks);
    }

    [Fact]
    public void TheDriverNamesWhatCoversAButton()
    {
        Add("cover", """{ "extends": "Widgets/Dim" }""");

        // Click throws for a covered button, whereas a disabled one is pressed without complaint
        // and simply does not count.
        var refusal = Assert.Throws<DriverException>(() => Driver.Click("button"));
        Assert.EndsWith("/cover.", refusal.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AReleaseIsOverTheInterfaceEvenIfItsClickHidesIt()
    {
        // Runs after the counting handler, in the middle of the release, so the canvas is gone
        // before the pointer flag is read.
        _button.Clicked += () => Screen.SetActive(false);

        Driver.Tap();
        Assert.True(Driver.Run.Ui.IsPointerOverUi);
        Driver.Hold();
        Assert.False(Driver.Run.Ui.IsPointerOverUi);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedAndTheButtonStillWorks()
    {
        _button.Clicked += () => throw new InvalidOperationException("broken");

        Driver.Click("button");
        Driver.Click("button");

        // The counter was subscribed first and therefore runs before the throw, which gives two
        // clicks and one logged error for each.
        Assert.Equal((2, 2), (_clicks, Driver.TakeErrors().Length));
    }

    [Fact]
    public void EachFingerHasItsOwnEventsAndAnIdleMouseNone()
    {
        var pad = Add("pad", """{ "position": [-400, 0], "UiRect": { "size": 100 }, "UiImage": {} }""").Add<Recorder>();
        var point = Driver.PointOf("pad");
        Driver.MoveTo(point);

        Driver.Hold(point);
        // Finger 7 clicks the button while the first pointer is still held on the pad. The pad
        // must hear nothing of it.
        Driver.Run.Input.QueuePointerDown(7, Driver.PointOf("button"));
        Driver.Run.Input.QueuePointerUp(7, Driver.PointOf("button"));
        Driver.Tick(2);
        Driver.MoveTo(Outside);
        Driver.MoveTo(point);
        Driver.Release();

        Assert.Equal(1, _clicks);
        // The press gives enter and down, leaving gives exit, begin and drag, coming back gives
        // enter and drag, and letting go gives up, end and exit. The last exit comes although the
        // pointer still rests on the pad.
        Assert.Equal("enter down exit begin drag enter drag up end exit", string.Join(' ', pad.Heard));
    }

    [Fact]
    public void ASliderFollowsTheFingerWithinItsRange()
    {
        var slider = Add("slider", """{ "extends": "Widgets/Slider", "UiSlider": { "max": 3 } }""").Get<UiSlider>();
        List<float> values = [];
        slider.Calls = () => values.Add(MathF.Round(slider.Value, 2));

        Driver.Drag("slider", new Vector2(600, 0), ticks: 2);

        // Half of the range is 1.5 and its end is 3. Nothing above the maximum is reported, and
        // the handle stops at the slider's right edge.
        Assert.Equal([1.5f, 3], values);
        Assert.Equal(slider.Rect.ScreenBounds.Max.X, Driver.PointOf("Handle").X, 0.01f);
    }

    /// <summary>
    /// Writes all kinds of event into one list, so a test can check their order across kinds and
    /// not just their number.
    /// </summary>
    private sealed class Recorder : Component,
        IPointerEnterListener, IPointerExitListener, IPointerDownListener, IPointerUpListener,
        IDragBeginListener, IDragEndListener
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnDragBegin(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => Heard.Add("end");
    }
}
