/*
 * Checks how written states and fingers on the screen become button states, events and an axis.
 * Stages are built from JSON, and the driver feeds them pointers in screen coordinates and
 * advances the frames; a queued pointer needs a tick before a button can answer it. Pad lays out a
 * left and a right button joined by an axis, and On turns their world positions into the screen
 * points that the driver takes. BaseInput is also tested directly, by writing its properties and
 * listening to its events.
 */
using NorvGame.FrayKit;
using static NorvGame.FrayKit.ButtonState;

namespace Crovak.Tests.Game.Kit.Input;

public sealed class InputTests
{
    private static readonly Vector2 Left = new(-3, 0), Right = new(3, 0), Between = Vector2.Zero;

    /// <summary>
    /// Having gone down is what marks a button for the reset, so DOWN followed by HELD in one frame
    /// still ends at NONE, while a lone HELD or UP stays until it is written again.
    /// </summary>
    [Theory]
    [InlineData(new[] { DOWN }, NONE)]
    [InlineData(new[] { DOWN, HELD }, NONE)]
    [InlineData(new[] { HELD }, HELD)]
    [InlineData(new[] { UP }, UP)]
    public void OnlyAButtonThatWentDownIsResetAfterTheFrame(ButtonState[] writes, ButtonState nextFrame)
    {
        using var stage = new TestStage("""{ "BaseInput": {} }""");
        var input = stage.Root.Get<BaseInput>();
        List<ButtonState> heard = [];
        input.OnActionButton += (_, _) => heard.Add(input.ActionButton);

        Array.ForEach(writes, state => input.ActionButton = state);
        Assert.Equal((writes[^1], NONE), (input.ActionButton, input.RollButton));
        stage.Driver.Tick(2);

        Assert.Equal(nextFrame, input.ActionButton);
        // The event is raised before the new state is stored, so a listener that reads the
        // property gets the old one: DOWN then HELD is heard as NONE, DOWN. The reset itself
        // raises no event, or the list would be longer.
        Assert.Equal([NONE, .. writes[..^1]], heard);
    }

    /// <summary>
    /// The finger lands at x 0, outside both buttons, and only then slides to the left one. A
    /// strict button ignores a touch that began elsewhere.
    /// </summary>
    [Theory]
    [InlineData(false, DOWN)]
    [InlineData(true, NONE)]
    public void ASlidingFingerPressesOnlyALenientButton(bool strict, ButtonState expected)
    {
        using var stage = Pad(strict);
        stage.Driver.Hold(On(stage, Between));
        stage.Driver.MoveTo(On(stage, Left));

        Assert.Equal(expected, stage.Root.Get<TouchButton>("left").ButtonState);
    }

    /// <summary>
    /// Both fingers start inside the button, and a tick after each step keeps the steps in separate
    /// frames. When the first finger lifts, a lenient button goes on with the second, and a strict
    /// one ends its press.
    /// </summary>
    [Theory]
    [InlineData(false, HELD)]
    [InlineData(true, UP)]
    public void ALenientButtonPassesToASecondFinger(bool strict, ButtonState expected)
    {
        using var stage = Pad(strict);
        var input = stage.Driver.Run.Input;
        input.QueuePointerDown(1, On(stage, Left));
        stage.Driver.Tick();
        input.QueuePointerDown(2, On(stage, Left));
        stage.Driver.Tick();
        input.QueuePointerUp(1, On(stage, Left));
        stage.Driver.Tick();

        Assert.Equal(expected, stage.Root.Get<TouchButton>("left").ButtonState);
    }

    [Fact]
    public void TwoButtonsMakeAnAxisOnWhichAReversalIsANewPress()
    {
        using var stage = Pad(strict: false);
        var (game, input) = (stage.Driver, stage.Root.Get<LeftRightButtonInput>());
        List<(float, ButtonState)> seen = [];
        // One sample is taken per frame. Hold and MoveTo each run a frame of their own, which with
        // the three ticks makes the five samples expected below.
        stage.Root.Child("right").Animate(1, _ => seen.Add((input.HorizontalAxis, input.HorizontalAxisState)));

        game.Hold(On(stage, Right));
        game.Tick();
        game.MoveTo(On(stage, Left));
        game.Run.Input.QueuePointerDown(1, On(stage, Right));
        game.Tick(2);

        // Going from 1 to -1 gives DOWN at once, with no UP between. With a finger on each button
        // the two sides cancel to 0, which counts as a release: UP for one frame, then NONE.
        Assert.Equal([(1, DOWN), (1, HELD), (-1, DOWN), (0, UP), (0, NONE)], seen);
    }

    /// <summary>
    /// UP is not turned back into NONE here: three ticks after the release it is still there,
    /// unlike the axis state, which rests after one frame.
    /// </summary>
    [Fact]
    public void AnImageButtonIsHeldWhilePressedAndStaysUp()
    {
        using var stage = new TestStage("""
            { "Canvas": { "followsView": true },
              "children": { "pad": { "UiRect": { "size": [100, 100] }, "UiImage": {}, "TouchButtonUI": {} } } }
            """);
        var button = stage.Root.Get<TouchButtonUI>("pad");
        stage.Driver.Tick();

        stage.Driver.Hold();
        Assert.Equal(HELD, button.ButtonState);
        stage.Driver.Release();
        stage.Driver.Tick(3);
        Assert.Equal(UP, button.ButtonState);
    }

    /// <summary>
    /// Listens to all events of the input through reflection and writes one property. A setter that
    /// raised a neighbour's event or stored into its state would show as a wrong name or a second
    /// HELD. Events must be named "On" plus the property.
    /// </summary>
    [Theory]
    [InlineData(nameof(BaseInput.JumpButton))]
    [InlineData(nameof(BaseInput.RollButton))]
    [InlineData(nameof(BaseInput.ActionButton))]
    [InlineData(nameof(BaseInput.Skill1Button))]
    [InlineData(nameof(BaseInput.Skill2Button))]
    [InlineData(nameof(BaseInput.Skill3Button))]
    [InlineData(nameof(BaseInput.SwitchGunButton))]
    [InlineData(nameof(BaseInput.AddAmmoButton))]
    public void EachButtonHasAStateAndAnEventOfItsOwn(string button)
    {
        var input = new BaseInput();
        List<string> heard = [];
        foreach (var signal in typeof(BaseInput).GetEvents())
        {
            signal.AddEventHandler(input, new EventHandlerEx<InputEventArgs?>((_, _) => heard.Add(signal.Name)));
        }

        typeof(BaseInput).GetProperty(button)?.SetValue(input, HELD);

        Assert.Equal(["On" + button], heard);
        Assert.Equal(button, typeof(BaseInput).GetProperties().Single(
            state => state.PropertyType == typeof(ButtonState) && state.GetValue(input) is HELD).Name);
    }

    /// <summary>
    /// Missing partners must not throw: the controls report them as messages and stay at 0 and
    /// NONE.
    /// </summary>
    [Fact]
    public void ControlsWithoutPartnersWarnAndRest()
    {
        using var stage = new TestStage("""{ "TwoButtonTouchAxis": {}, "LeftRightButtonInput": {} }""");
        stage.Driver.Tick();

        var warnings = stage.Driver.Host.Messages;
        Assert.Contains("Couldn't find the negative button for the touch axis", warnings);
        Assert.Contains("Couldn't find the positive button for the touch axis", warnings);
        Assert.Contains(warnings, warning => warning.Contains(nameof(ITouchAxis), StringComparison.Ordinal));
        Assert.Equal(0, stage.Root.Get<TwoButtonTouchAxis>().Value);
        Assert.Equal(NONE, stage.Root.Get<LeftRightButtonInput>().HorizontalAxisState);
    }

    /// <summary>
    /// The result depends on the stage's own viewport, so a point converted for one stage should
    /// not be used on another.
    /// </summary>
    private static Vector2 On(TestStage stage, Vector2 point) => stage.Driver.Run.Viewport.ToScreen(point);

    private static TestStage Pad(bool strict)
    {
        // With two dollar signs only doubled braces are filled in, which leaves single ones to the
        // JSON. The flag is spelled out because a C# bool would print as "True", which JSON does
        // not accept.
        string button =
            $$""" "BoxShape": {}, "TouchButton": { "touchMustStartInButton": {{(strict ? "true" : "false")}} } """;
        // The buttons stand where Left and Right point, so these positions must change together.
        return new($$"""
            { "TwoButtonTouchAxis": { "negativeButton": "left", "positiveButton": "right" },
              "LeftRightButtonInput": { "horizontalAxisGo": "." },
              "children": { "left": { "position": [-3, 0], {{button}} }, "right": { "position": [3, 0], {{button}} } } }
            """);
    }
}
