/*
 * Runs the physics world through whole scenes and checks where bodies end up, how fast they are
 * and which contacts their listeners hear of. Most tests start from Yard, where a body lands on a
 * floor, or Range, where a bullet flies through a trigger, and then change something while it
 * runs. ContactLog records the contacts and can run a reaction in the middle of one. Physics steps
 * 60 times a second, and many expected values are worked out from that.
 */
namespace Crovak.Tests.Engine.Physics;

public sealed class BodyTests
{
    /// <summary>
    /// The floor's upper side is at y = 0 and the feet shape ends at the runner's origin, so a
    /// standing runner has y = 0. The shape sits on a child, but its contacts reach the ContactLog
    /// on the body's object.
    /// </summary>
    private const string Yard = """
        { "children": {
          "floor": { "layer": "Ground", "BoxShape": { "size": [40, 2], "offset": [0, -1] } },
          "runner": { "layer": "Player", "position": [0, 1], "Body": { "fixedRotation": true }, "ContactLog": {},
            "children": { "feet": { "layer": "Player", "BoxShape": { "offset": [0, 0.5] } } } } } }
        """;

    /// <summary>
    /// The friend stands in the bullet's way on a layer that the bullet does not meet, so it must
    /// never show up in a log.
    /// </summary>
    private const string Range = """
        { "children": {
          "target": { "layer": "Enemy", "position": [5, 0], "Body": { "kind": "Static" },
            "BoxShape": { "isTrigger": true }, "ContactLog": {} },
          "friend": { "layer": "Player", "position": [2, 0], "BoxShape": {} },
          "bullet": { "layer": "PlayerProjectile", "Body": { "gravityScale": 0 },
            "CircleShape": { "radius": 0.1, "isTrigger": true }, "ContactLog": {} } } }
        """;

    /// <summary>
    /// Objects at this position count as parked: physics and drawing leave them out until they move
    /// away.
    /// </summary>
    private static readonly Vector2 Parking = new(10000);

    [Fact]
    public void ABodyLandsOnceAndStaysLandedWhileCodeWalksAndResizesIt()
    {
        using var stage = new TestStage(Yard);
        var runner = stage.Root.Child("runner");
        var feet = runner.Get<BoxShape>("feet");
        stage.Driver.Wait(2);

        for (int tick = 0; tick < 60; tick++)
        {
            runner.Position += new Vector2(0.05f, 0);
            feet.Size = new(tick < 30 ? 1 : 0.5f, 1);
            runner.LocalScale = new(tick < 40 ? 1 : -1, 1);
            stage.Driver.Tick();
        }

        AssertNear(new(3, 0), runner.Position, 0.03f);
        Assert.Equal(0, runner.LocalAngle);
        // One entry means that neither the walking, the narrower feet nor the mirroring ended the
        // contact and began it anew.
        Assert.Equal(["floor"], runner.Get<ContactLog>().Begun);
        Assert.Equal(0, stage.SteadyAllocation(() => runner.Position += new Vector2(0.05f, 0)));
    }

    [Fact]
    public void AHardPushDoesNotDriveABodyThroughAThinFloor()
    {
        using var stage = new TestStage(Yard);
        var (runner, floor) = (stage.Root.Child("runner"), stage.Root.Get<BoxShape>("floor"));
        (floor.Size, floor.Offset) = (new(40, 0.1f), new(0, -0.05f));
        runner.Position = new(0, 0.3f);

        // Over one step of 1/60 second this is an impulse of 100. A body of mass 1 would move
        // about 1.7 units a step, far more than the floor's 0.1.
        runner.Get<Body>().AddForce(new(0, -6000));
        stage.Driver.Wait(1);

        AssertNear(Vector2.Zero, runner.Position, 0.03f);
    }

    /// <summary>
    /// A number is the height at which the runner comes to rest again, and null means that it falls
    /// on. Shrunk to 0.1 around an offset of 0.5, the feet end at 0.45 above the origin, so the
    /// runner sinks by that much.
    /// </summary>
    [Theory]
    [InlineData("lifted", 0f)]
    [InlineData("floor lowered", -1f)]
    [InlineData("feet shrunk", -0.45f)]
    [InlineData("floor gone", null)]
    [InlineData("floor a trigger", null)]
    [InlineData("other layer", null)]
    public void ABodyAtRestFallsAgain(string change, float? restsAt)
    {
        using var stage = new TestStage(Yard);
        var (runner, floor) = (stage.Root.Child("runner"), stage.Root.Child("floor"));
        // The runner must have come to rest first, since the test is about a resting body noticing
        // that its support has changed.
        stage.Driver.Wait(3);

        switch (change)
        {
            case "lifted": runner.Position = new(0, 2); break;
            case "floor lowered": floor.Position = new(0, -1); break;
            case "feet shrunk": runner.Get<BoxShape>("feet").Size = new(0.1f); break;
            case "floor gone": floor.Destroy(); break;
            case "floor a trigger": floor.Get<Shape>().IsTrigger = true; break;
            case "other layer": floor.Layer = stage.Driver.Run.Config.Layer("UI"); break;
        }

        stage.Driver.Wait(2);
        // With null both sums are null and the fallbacks apply: free fall for two seconds covers
        // 9.81 * 4 / 2, about 19.6, which lies between 15 and 25.
        Assert.InRange(runner.Position.Y, restsAt - 0.03f ?? -25, restsAt + 0.03f ?? -15);
    }

    [Fact]
    public void AForceActsForOneStepByMassAndGravityByItsScale()
    {
        using var stage = new TestStage(
            """{ "Body": { "mass": 2, "gravityScale": 0.5 }, "BoxShape": { "offset": [0, 3] } }""");
        var body = stage.Root.Get<Body>();

        body.AddForce(new(120, 0));
        stage.Driver.Wait(1);
        // The force gives 120 / 2 / 60 = 1 in one step and is then gone. It acts at the centre of
        // mass, so the shape's offset of 3 causes no spin.
        AssertNear(new(1, -9.81f / 2), body.Velocity);
        Assert.Equal(0, body.Spin);

        body.AddTorque(5);
        // With time stopped no step runs, and the torque has to wait for the next one instead of
        // being lost.
        stage.Driver.Run.Time.Scale = 0;
        stage.Driver.Tick();
        Assert.Equal(0, body.Spin);
        stage.Driver.Run.Time.Scale = 1;
        stage.Driver.Tick();
        // A unit square of mass 2 has the inertia 2 * (1 + 1) / 12 = 2 / 6 around its own centre.
        // That gives 0.25 radians a second, about 14.3 degrees.
        Assert.Equal(float.RadiansToDegrees(5 / 60f / (2 / 6f)), body.Spin, 0.1f);

        stage.Root.SetActive(false);
        stage.Root.SetActive(true);
        Assert.Equal((Vector2.Zero, 0), (body.Velocity, body.Spin));
    }

    [Theory]
    [InlineData(BodyKind.Dynamic)]
    [InlineData(BodyKind.Kinematic)]
    public void ATriggerPassesThroughAndReportsTheLayersThatItMeets(BodyKind kind)
    {
        using var stage = new TestStage(Range);
        var bullet = stage.Root.Get<Body>("bullet");
        (bullet.Kind, bullet.Velocity) = (kind, new(15, 0));

        stage.Driver.Wait(1);

        AssertNear(new(15, 0), bullet.Owner.Position);
        Assert.Equal(["target"], bullet.Owner.Get<ContactLog>().Begun);
        Assert.Equal(["bullet"], stage.Root.Get<ContactLog>("target").Begun);
        // Target and bullet touch while the bullet is between 4.4 and 5.6. At 0.25 a tick it stops
        // at 4.5, 4.75, 5, 5.25 and 5.5 on the way, which makes five overlaps.
        Assert.Equal(5, stage.Root.Get<ContactLog>("target").Overlaps);
    }

    [Fact]
    public void AParkedObjectIsLookedAtNeitherByPhysicsNorByDrawingUntilItMoves()
    {
        using var stage = new TestStage("""
            { "Body": {}, "SpriteView": {}, "children": { "part": { "BoxShape": {}, "SpriteView": {} } } }
            """);
        var run = stage.Driver.Run;
        (int, int) Load() => (run.Physics.Load, run.DrawOrder.Sort(run.Scenes).Length);
        void Park()
        {
            stage.Root.Position = Parking;
            stage.Driver.Tick();
            Assert.Equal((0, 0), Load());
        }

        Park();
        stage.Root.Position = Vector2.Zero;
        // No tick lies between the move and the check: coming back registers body, shape and
        // pictures at once, while parking is checked after a tick.
        Assert.Equal((2, 2), Load());
        Assert.Equal(1, run.Physics.CastRay(new(-5, 0), Vector2.UnitX, 10, new Hit[1]));

        // What was switched off meanwhile stays out.
        Park();
        stage.Root.Child("part").SetActive(false);
        stage.Root.Position = Vector2.Zero;
        Assert.Equal((1, 1), Load());
    }

    [Fact]
    public void AListenerMayParkItsBodyWhichThenRestsAndHitsAgainWhenItIsBack()
    {
        using var stage = new TestStage(Range);
        var (bullet, log) = (stage.Root.Child("bullet"), stage.Root.Get<ContactLog>("bullet"));
        // This runs from inside the contact callback, so the world has to cope with a body that
        // leaves while its contacts are being reported.
        log.Reaction = () => bullet.Position = Parking;
        bullet.Get<Body>().Velocity = new(15, 0);

        stage.Driver.Wait(1);
        // The velocity of 15 is still set, so an exact match shows that a parked body is not
        // moved.
        Assert.Equal(Parking, bullet.Position);
        Assert.Equal(0, stage.Driver.Run.Physics.CastRay(Parking, Vector2.UnitX, 1, new Hit[1]));

        for (int shot = 0; shot < 2; shot++)
        {
            bullet.Position = new(5, 0);
            stage.Driver.Tick();
        }

        Assert.Equal(["target", "target", "target"], log.Begun);
    }

    [Theory]
    [InlineData("""{ "position": [-12820, -5969], "CircleShape": {} }""")]
    [InlineData("""{ "position": [3, 1], "angle": 30, "BoxShape": { "size": [200, 1e-7] } }""")]
    [InlineData("""{ "position": [-12820, -5969], "Body": { "kind": "Static" }, "Hinge": {} }""")]
    public void APartTooFarOutOrTooThinToReckonWithLeavesItsBodyFallingFreely(string part)
    {
        using var stage = new TestStage($$"""{ "Body": {}, "children": { "part": {{part}} } }""");

        stage.Driver.Wait(1);

        // Falling for one second covers half of gravity. Sixty steps that each use their end
        // velocity overshoot this by 9.81 / 120, about 0.08, hence the wide tolerance.
        AssertNear(stage.Driver.Run.Physics.Gravity / 2, stage.Root.Position, 0.1f);
    }

    [Fact]
    public void ABodyUnderAFlattenedParentIsNotFlungAway()
    {
        // A scale of 0 cannot be undone, so no local position can be worked out from a world
        // position below this parent. The hand is expected to stay put, even under gravity.
        using var stage = new TestStage("""
            { "scale": [0, 1], "angle": 20, "children": {
              "arm": { "angle": 50, "children": { "hand": { "Body": {} } } } } }
            """);

        for (int angle = 1; angle < 90; angle++)
        {
            stage.Root.LocalAngle = angle;
            stage.Driver.Tick();
            AssertNear(Vector2.Zero, stage.Root.Child("arm/hand").LocalPosition);
        }
    }

    [Fact]
    public void AHingeLetsGoOfABodyThatCannotBePlaced()
    {
        using var stage = new TestStage("""
            { "Body": {}, "children": { "flat": { "scale": [0, 1], "children": {
              "post": { "Body": { "kind": "Static" }, "Hinge": {} } } } } }
            """);

        stage.Driver.Wait(1);

        // A hinge that still held would stop the fall; the full speed after one second shows that
        // the body is free.
        AssertNear(stage.Driver.Run.Physics.Gravity, stage.Root.Get<Body>().Velocity, 0.01f);
    }

    [Fact]
    public void AStepThatFailsIsLoggedAndTheNextOneGoesOn()
    {
        using var stage = new TestStage(Range);
        var (bullet, stray) = (stage.Root.Child("bullet"), stage.Driver.Run.Scenes.Create("stray"));
        bullet.Get<Body>().Velocity = new(60, 0);
        bullet.Get<Shape>().IsTrigger = false;
        stray.Add<BoxShape>();
        // The layer number 99 is what makes the step fail; switching the object off lets the next
        // step succeed.
        stray.Layer = 99;

        stage.Driver.Tick();
        Assert.StartsWith("Physics: ", Assert.Single(stage.Driver.TakeErrors()), StringComparison.Ordinal);
        stray.SetActive(false);
        bullet.Position = new(4, 0);
        stage.Driver.Tick();

        // The bullet flies one unit a tick, so it kept its velocity through the failed step. It
        // does not stop at the target, which is itself a trigger.
        AssertNear(new(5, 0), bullet.Position);
        Assert.Equal(["target"], bullet.Get<ContactLog>().Begun);
    }

    [Fact]
    public void AListenerThatThrowsIsLoggedAndTheNextStillHearsOfTheContact()
    {
        using var stage = new TestStage(Yard);
        var runner = stage.Root.Child("runner");
        runner.Get<ContactLog>().Reaction = () => throw new InvalidOperationException("tripped");
        var next = runner.Add<ContactLog>();

        stage.Driver.Wait(2);

        // The contact begins once, so the listener throws once and leaves a single error.
        Assert.Contains("tripped", Assert.Single(stage.Driver.TakeErrors()), StringComparison.Ordinal);
        Assert.Equal(["floor"], next.Begun);
    }
}
