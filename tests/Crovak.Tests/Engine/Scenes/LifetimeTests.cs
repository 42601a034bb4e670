/*
 * Checks how long objects, components, routines, timed calls and tweens live, and what stops or
 * holds them. Most tests make a Probe, start work on it, change something and compare Probe.Calls
 * after some ticks. Scripted adds hooks that a test can fill with its own actions, to throw or to
 * act at a given moment. Delays of 0.1 second are six ticks.
 */
namespace Crovak.Tests.Engine.Scenes;

public sealed class LifetimeTests : IDisposable
{
    private readonly HeadlessDriver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData("disable", "call routine tween")]
    [InlineData("deactivate", "call tween")]
    [InlineData("destroy", "")]
    [InlineData("nothing", "call late pose routine step tween")]
    public void WhatGoesOnDependsOnHowAComponentIsStopped(string how, string goesOn)
    {
        // The three kinds of work are started while the probe is still enabled and active; the
        // stop comes after, so the table shows what each kind of stop lets go on. Disabling ends
        // the hooks, deactivating also ends the routine, and destroying ends the calls and tweens
        // as well.
        var probe = NewProbe();
        probe.StartRoutine(Later);
        probe.CallAfter(0.1f, () => Probe.Calls.Add("call"));
        probe.Owner.Animate(0.1f, _ => { }).Then(() => Probe.Calls.Add("tween"));
        probe.Enabled = how != "disable";
        probe.Owner.SetActive(how != "deactivate");
        if (how == "destroy")
        {
            probe.Owner.Destroy();
        }

        _driver.Tick();
        // Clearing after one tick drops what the start and the stop themselves logged, such as
        // "wake" or "disabled".
        Probe.Calls.Clear();
        _driver.Wait(1);

        // The names are sorted by letter, so the expected text says what ran and not when.
        Assert.Equal(goesOn, string.Join(' ', Probe.Calls.Distinct().Order(StringComparer.Ordinal)));
        Assert.Equal(how != "destroy", probe.Exists());
    }

    [Theory]
    [InlineData(Overlap.Allow, 2, 3)]
    [InlineData(Overlap.Ignore, 1, 3)]
    [InlineData(Overlap.Replace, 1, 6)]
    public void ASecondRequestOfAnOperationFollowsItsOverlapRule(Overlap overlap, int times, int ticksToFirst)
    {
        var probe = NewProbe();
        // The second request comes three ticks into a wait of six. Allow and Ignore keep the first
        // one, due in 6 - 3 = 3 ticks; Replace starts over and needs the full 6. Passing the same
        // method both times is what makes the requests count as one operation.
        probe.StartRoutine(Later, overlap);
        probe.CallAfter(0.1f, probe.Ping, overlap);
        _driver.Tick(3);
        probe.StartRoutine(Later, overlap);
        probe.CallAfter(0.1f, probe.Ping, overlap);

        Assert.Equal(ticksToFirst, _driver.WaitUntil(() => Probe.Calls.Contains("ping")));
        _driver.Wait(1);
        Assert.Equal(times, Probe.Calls.Count(call => call == "ping"));
        Assert.Equal(times, Probe.Calls.Count(call => call == "routine"));
    }

    [Fact]
    public void RoutinesAndCallsAreStoppedByTheirOperationAndHeldByTimeScaleZero()
    {
        var probe = NewProbe();
        probe.StartRoutine(Later);
        probe.CallEvery(1, 1, probe.Ping);
        _driver.Run.Time.Scale = 0;
        _driver.Wait(5);
        // No game time has passed at scale zero, so the routine is still in its first wait and is
        // stopped before it can log anything.
        probe.StopRoutine(Later);
        _driver.Run.Time.Scale = 1;
        // The pings fall at 1, 2 and 3 seconds of game time; the three seconds after CancelCall
        // add none.
        _driver.Wait(3);
        probe.CancelCall(probe.Ping);
        _driver.Wait(3);

        Assert.Equal(["ping", "ping", "ping"], Probe.Calls.Where(call => call is "ping" or "routine"));
    }

    [Fact]
    public void ComponentsStepInTheOrderOfTheirObjectsHoweverLateTheyStart()
    {
        var older = _driver.Run.Scenes.Create("older");
        NewProbe().label = "newer ";
        _driver.Tick();
        // The older object gets its probe a tick later than the newer one, yet steps first,
        // because the age of the object decides.
        older.Add<Probe>().label = "older ";
        Probe.Calls.Clear();

        _driver.Tick();

        Assert.Equal(["older start", "older step", "newer step"], Probe.Calls.Take(3));
    }

    [Theory]
    [InlineData("hook")]
    [InlineData("routine")]
    [InlineData("call")]
    [InlineData("tween")]
    [InlineData("drawing")]
    public void AnExceptionIsLoggedWithTheObjectsPathAndTheLoopGoesOn(string source)
    {
        var probe = _driver.Run.Scenes.Create("child", _driver.Run.Scenes.Create("parent")).Add<Probe>();
        var scripted = probe.Owner.Add<Scripted>();
        // Returns bool so that one delegate fits Wait.Until as well as the plain actions, whose
        // lambdas drop the result.
        Func<bool> fail = () => throw new InvalidOperationException("boom");
        switch (source)
        {
            case "hook": scripted.Stepping = () => fail(); break;
            case "routine": probe.StartRoutine(new List<Wait> { Wait.Until(fail) }.GetEnumerator()); break;
            case "call": probe.CallAfter(0, () => fail()); break;
            case "tween": probe.Owner.Animate(1, _ => fail()); break;
            default: scripted.Drawing = () => fail(); break;
        }

        _driver.Tick();
        // Drawing is not part of a tick, so the last case needs a picture to fail in.
        _driver.Picture();

        Assert.Matches("^parent/child.*boom", Assert.Single(_driver.TakeErrors()));
        Assert.Contains("late", Probe.Calls);
    }

    [Fact]
    public void AChildThatADyingParentLetsGoOfLivesOnWhole()
    {
        var parent = _driver.Run.Scenes.Create("parent");
        var child = _driver.Run.Scenes.Create("child", parent).Add<Probe>();
        // OnDestroyed runs while the parent is going down; a child moved out at that moment must
        // not be taken along.
        parent.Add<Scripted>().Dying = () => child.Owner.SetParent(null);

        parent.Destroy();
        _driver.Tick();

        Assert.Equal((false, true), (parent.Exists(), child.IsRunning));
    }

    [Fact]
    public void ACallThatRepeatsFasterThanTheTicksStillHaltsAtTimeScaleZero()
    {
        var probe = NewProbe();
        // A tick of about 16.7 ms holds some sixteen intervals of 1 ms, but the call runs once per
        // tick: ten pings in ten ticks. At scale zero it must not count as due again.
        probe.CallEvery(0, 0.001f, probe.Ping);
        _driver.Tick(10);

        _driver.Run.Time.Scale = 0;
        _driver.Tick(10);

        Assert.Equal(10, Probe.Calls.Count(call => call == "ping"));
    }

    [Fact]
    public void ASceneLoadKeepsOnlyWhatOutlivesTheScene()
    {
        using var content = new TestContent(
            ("Scenes/HomeScene.json", """{ "children": { "new": { "Probe": {} } } }"""));
        var driver = content.Start();
        var (kept, lost) = (driver.Run.Scenes.Create("kept"), driver.Run.Scenes.Create("lost"));
        kept.OutlivesScene = true;

        // Scene 1 is HomeScene, whose content is the small template given above.
        driver.Run.Scenes.Load(1);
        driver.Tick();

        Assert.Same(kept, driver.Find("kept"));
        Assert.True(driver.Find("new").Exists());
        Assert.False(lost.Exists());
        Assert.Equal("HomeScene", driver.Run.Scenes.ActiveName);
        Assert.Contains("step", Probe.Calls);
    }

    [Fact]
    public void AnObjectKeepsItsPlaceInTheWorldUnderAMirroredParent()
    {
        var (parent, child) = (_driver.Run.Scenes.Create("parent"), _driver.Run.Scenes.Create("child"));
        (parent.Position, parent.LocalAngle, parent.LocalScale) = (new Vector2(3, 1), 30, new Vector2(-2, 2));
        (child.Position, child.Angle) = (new Vector2(-1, 4), 50);
        // A point off the centre shows a change in place, angle or scale alike.
        var tip = child.ToWorld(Vector2.One);

        child.SetParent(parent);

        AssertNear(tip, child.ToWorld(Vector2.One));
        // The mirrored parent turns angles round: the world difference 50 - 30 = 20 becomes -20
        // locally.
        Assert.Equal(-20, child.LocalAngle, 0.001);
    }

    private static IEnumerator<Wait> Later()
    {
        yield return Wait.Seconds(0.1f);
        Probe.Calls.Add("routine");
    }

    private Probe NewProbe() => _driver.Run.Scenes.Create("host").Add<Probe>();

    /// <summary>
    /// Empty hooks do nothing, so a test fills in just the one it needs.
    /// </summary>
    private sealed class Scripted : Drawable
    {
        public Action? Stepping { get; set; }

        public Action? Drawing { get; set; }

        public Action? Dying { get; set; }

        protected override void Draw(DrawList list) => Drawing?.Invoke();

        protected override void OnStep() => Stepping?.Invoke();

        protected override void OnDestroyed() => Dying?.Invoke();
    }
}
