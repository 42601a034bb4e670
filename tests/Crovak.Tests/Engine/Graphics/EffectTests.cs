/*
 * Runs particle emitters, trails and lines for a set time and checks particle counts or the drawn
 * pictures. Drawn corners come back in screen pixels, so tests that compare places turn them into
 * world units with InWorld first.
 */
namespace Crovak.Tests.Engine.Graphics;

public sealed class EffectTests
{
    /// <summary>
    /// A burst at exactly the duration still counts, giving 3 + 4 + 5 = 12. A loop of one second
    /// fires its burst at 0, 1 and 2, making 9, while a loop of length 0 fires only once.
    /// </summary>
    [Theory]
    [InlineData("""{ "duration": 1, "rate": 10.5 }""", 10)]
    [InlineData("""{ "duration": 1, "bursts": [[0, 3], [0.5, 4], [1, 5]] }""", 12)]
    [InlineData("""{ "duration": 1, "loop": true, "bursts": [[0, 3]] }""", 9)]
    [InlineData("""{ "duration": 0, "loop": true, "bursts": [[0, 3]] }""", 3)]
    public void AnEmitterEmitsItsRateAndBurstsForItsDuration(string values, int expected)
    {
        using var stage = new TestStage($$"""{ "ParticleEmitter": {{values}} }""");
        var emitter = stage.Root.Get<ParticleEmitter>();
        // A life longer than the wait keeps every particle alive, so Count equals the number
        // emitted.
        emitter.Life = new Interval(10);

        stage.Driver.Wait(2.5);

        Assert.Equal(expected, emitter.Count);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, -1)]
    public void AParticleFliesMirroredFallsDownwardsAndChangesOverItsLife(bool worldSpace, float x)
    {
        using var stage = new TestStage("""
            { "scale": [-1, 1], "angle": 90, "ParticleEmitter": { "bursts": [[0, 1]],
              "direction": 90, "speed": 1, "gravity": 2, "life": 2,
              "sizeOverLife": [[0, 1], [1, 0]], "colorOverLife": [[0, "#ffffff"], [1, "#ffffff00"]] } }
            """);
        stage.Root.Get<ParticleEmitter>().WorldSpace = worldSpace;

        stage.Driver.Wait(1);
        // Moving the object after the flight tells the two spaces apart. Direction 90 turned by
        // the object's 90 degrees points to -x, so after one second the particle is at (-1, -1),
        // with gravity giving 2 / 2 downwards. In local space it moves along with the object to x
        // = 0; in world space it stays.
        stage.Root.Position = new(1, 0);

        var item = Assert.Single(stage.Driver.Picture());
        var (from, to) = (InWorld(stage, item.Corners.BottomLeft), InWorld(stage, item.Corners.TopRight));
        AssertNear(new(x, -1), (from + to) / 2, 0.02f);
        // The object is turned and mirrored, so the corners may come in either order; only the
        // size matters, which is half at half the life.
        AssertNear(new(0.5f), Vector2.Abs(to - from));
        Assert.Equal(0.5f, item.Paint.Color.A, 1e-3f);
    }

    [Fact]
    public void AColourHoldsBeforeTheFirstStopAndAfterTheLast()
    {
        // The stops are listed out of order and still have to work by time: a share of 0.125 lies
        // before the white stop at 0.25, and 0.75 lies after the blue one at 0.5.
        using var stage = new TestStage("""
            { "ParticleEmitter": { "bursts": [[0, 1]], "life": 2,
              "colorOverLife": [[0.5, "#0000ff"], [0.25, "#ffffff"]] } }
            """);

        stage.Driver.Wait(0.25);
        Assert.Equal(Color.White, Assert.Single(stage.Driver.Picture()).Paint.Color);

        stage.Driver.Wait(1.25);
        var late = Assert.Single(stage.Driver.Picture()).Paint.Color;
        Assert.Equal((0, 0, 1), (late.R, late.G, late.B));
    }

    [Fact]
    public void CommandsReachTheEmittersBelowAndSimulatingIgnoresGameTime()
    {
        using var stage = new TestStage("""
            { "ParticleEmitter": {},
              "children": { "smoke": { "ParticleEmitter": { "loop": true, "rate": 60, "life": 0.5 } } } }
            """);
        var (root, smoke) = (stage.Root.Get<ParticleEmitter>(), stage.Root.Get<ParticleEmitter>("smoke"));
        Assert.Equal(0, stage.SteadyAllocation());

        root.Stop();
        stage.Driver.Wait(0.25);
        // In the steady state 60 a second with a life of 0.5 keeps about 30 alive. A quarter
        // second after stopping, about half of them remain.
        Assert.InRange(smoke.Count, 13, 16);
        root.Clear();
        Assert.Equal(0, smoke.Count);

        root.Play();
        root.Simulate(0.125f);
        stage.Driver.Wait(1);
        // Simulating 0.125 seconds emits 7.5, rounded down to 7. The second that follows changes
        // nothing, or these particles would have died and new ones come.
        Assert.Equal(7, smoke.Count);
    }

    [Fact]
    public void AParkedEffectComesBackWithoutItsOldParticles()
    {
        using var stage = new TestStage(
            """{ "ParticleEmitter": { "bursts": [[0, 5]], "life": 9, "worldSpace": true } }""");
        var emitter = stage.Root.Get<ParticleEmitter>();
        stage.Driver.Tick();

        stage.Root.Position = new(10000);
        stage.Driver.Tick();

        // The particles live in world space and have 9 seconds to go, so only the parking can have
        // removed them.
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void ATrailShowsTheRecentWayAndALineItsTwoEnds()
    {
        using var stage = new TestStage("""
            { "TrailView": { "seconds": 0.11, "width": 0.2, "endWidth": 0 },
              "LineView": { "from": [0, 1], "to": [0, 3], "width": 0.2 } }
            """);
        for (int tick = 1; tick <= 30; tick++)
        {
            stage.Root.Position = new(tick * 0.1f, 0);
            stage.Driver.Tick();
        }

        var items = stage.Driver.Picture();
        AssertNear(new(3, 0.1f), InWorld(stage, items[0].Corners.BottomLeft));
        // At 60 ticks a second 0.11 seconds hold six whole steps of 0.1, so the tail is at 3 - 0.6
        // = 2.4, where the width has shrunk to 0.
        AssertNear(new(2.4f, 0), InWorld(stage, items[^2].Corners.TopRight));
        // The line's ends are world positions: the object is at x = 3 by now, yet the line still
        // stands at x = 0.
        AssertNear(new(-0.1f, 3), InWorld(stage, items[^1].Corners.TopRight));

        stage.Driver.Wait(0.2);
        Assert.Single(stage.Driver.Picture());
    }

    private static Vector2 InWorld(TestStage stage, Vector2 screenPoint) =>
        stage.Driver.Run.Viewport.ToWorld(screenPoint);
}
