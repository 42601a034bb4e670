/*
 * Checks how ContextManager's stack takes views through entering, pausing, resuming and leaving.
 * Small templates are supplied as content, and pushing a context with a template path makes the
 * view under the UI root or reuses one that is still there. NotingView writes its callbacks to the
 * shared list Probe.Calls, from which the tests read the order of events, while the animated view
 * is judged by its animator's state.
 */
namespace Crovak.Tests.Game.Framework.Views;

public sealed class ViewStackTests : IDisposable
{
    private readonly TestContent _content = new(
        ("View/A.json", """{ "UiRect": { "anchor": "fill" }, "NotingView": {} }"""),
        ("View/Bare.json", "{}"),
        ("Rigs/Gate.json", """
            { "clips": { "OnEnter": { "length": 1 }, "OnPause": { "length": 1 },
                         "OnResume": { "length": 1 }, "OnExit": { "length": 1 } } }
            """),
        ("View/Gate.json", """{ "rig": "Rigs/Gate", "ClipAnimator": {}, "AnimateView": { "_animator": "." } }"""),
        ("View/B.json", """
            {
              "extends": "View/A",
              "NotingView": {
                "useMask": true, "touchMaskToClose": true,
                "moveTarget": ["card"], "direction": "vertical", "targetPosition": 40, "moveTime": 0.5,
              },
              "children": { "card": {} },
            }
            """));

    private readonly HeadlessDriver _game;

    public ViewStackTests() => _game = _content.Start().Boot().AddUiRoot();

    private static ContextManager Stack => ContextManager.Instance;

    public void Dispose() => _content.Dispose();

    [Fact]
    public void ViewsHearOfEveryChangeAndAreWiredOnce()
    {
        Push("A");
        Push("B");
        Stack.Pop();
        Push("B");

        // Push pauses the old top before the new view enters; Pop exits the top before the one
        // below resumes. B is kept after its exit, so its second push enters without init.
        Assert.Equal(
            "A:init A:enter A:pause B:init B:enter B:exit A:resume A:pause B:enter", string.Join(' ', Probe.Calls));
        Assert.Equal("B", Stack.PeekStackTopView());
        Assert.Equal(["mask", "card"], _game.Find("UIRoot/B").Children.Select(child => child.Name));
    }

    [Fact]
    public void ADialogSlidesInWhileTheGameIsPausedAndItsMaskClosesIt()
    {
        TimeManager.Instance.Pause(setTimeScale: true);
        Push("B");
        // The pause also applies to the time scale, yet the half-second slide has to reach 40, so
        // it cannot depend on scaled time.
        _game.Wait(0.5);
        Assert.Equal(40, _game.Find("B/card").LocalPosition.Y);

        _game.Click("B/mask");

        Assert.Null(Stack.PeekOrNull());
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("Bare")]
    public void ATemplateThatIsMissingOrNoViewIsReportedAndLeavesTheStackUsable(string name)
    {
        Push("A");
        Push(name);
        Stack.Pop();

        // The failed push still takes up an entry, which Pop removes so that A resumes. Without
        // that entry Pop would have made A exit instead.
        Assert.Equal("A:resume", Probe.Calls[^1]);
        Assert.Equal(Enumerable.Repeat("View预设体为空，路径为: View/" + name, 2), _game.TakeErrors());
    }

    [Fact]
    public void AnAnimatedViewAnswersWithTriggers()
    {
        Action[] changes = [() => Push("Gate"), () => Push("A"), Stack.Pop, Stack.Pop];

        // Each change builds on the one before: Gate enters, A covers it, A leaves, Gate leaves.
        // ToList runs them once and in order before the comparison.
        Assert.Equal(["OnEnter", "OnPause", "OnResume", "OnExit"], changes.Select(change =>
        {
            change();
            return _game.Get<ClipAnimator>("Gate").State;
        }).ToList());
    }

    [Fact]
    public void AViewThatDestroyedItselfIsMadeAndWiredAgain()
    {
        Push("A");
        Push("B");
        _game.Get<BaseView>("UIRoot/A").DestroySelf();
        _game.Tick();

        // The wiring went with the destroyed object, so this push pauses B and runs init on a new
        // A.
        Push("A");

        Assert.Equal(["B:pause", "A:init", "A:enter"], Probe.Calls[^3..]);
    }

    private static void Push(string name) => Stack.Push(new BaseContext(new UIType("View/" + name)));

    public sealed class NotingView : BaseView
    {
        public override void InitOnce(BaseContext context) => Note("init");

        /// <summary>
        /// Runs the base entry as well, unlike the other callbacks here, which replace the base
        /// behaviour with a note.
        /// </summary>
        public override void OnEnter(BaseContext context)
        {
            base.OnEnter(context);
            Note("enter");
        }

        public override void OnExit(BaseContext context) => Note("exit");

        public override void OnPause(BaseContext context) => Note("pause");

        public override void OnResume(BaseContext context) => Note("resume");

        private void Note(string call) => Probe.Calls.Add($"{Owner.Name}:{call}");
    }
}
