/*
 * Checks that a skeleton walking by its clip can go limp, fall by physics and take up the clip
 * again, that its joint limits hold, and that a copied limb falls by itself. Stage builds a floor
 * and a skeleton from the Rig and Limb texts, mirrored when facing is -1. SetLimp switches a tree
 * between following the clip (static bodies, trigger shapes) and falling (dynamic bodies, solid
 * shapes). A second is 60 ticks, so the 480 ticks of a fall last eight seconds.
 */
namespace Crovak.Tests.Engine.Physics;

public sealed class RagdollTests
{
    /// <summary>
    /// Stage scales these lengths by 0.01, so the hip at 90 stands 0.9 above the floor. Both thighs
    /// have a bone named shin, so the clip names the one it bends by its full path.
    /// </summary>
    private const string Rig = """
        { "unit": 1,
          "bones": { "hip": { "at": [0, 90], "bones": {
            "thigh": { "bones": { "shin": { "at": [0, -45] } } },
            "thighFar": { "angle": 10, "bones": { "shin": { "at": [0, -45] } } },
            "torso": { "angle": 180, "bones": {
              "head": { "at": [0, -45] },
              "arm": { "at": [0, -40], "angle": 180, "bones": { "forearm": { "at": [0, -45] } } } } } } } },
          "clips": { "walk": { "length": 1, "loop": true, "keys": {
            "thigh": { "angle": [[0, -30], [0.5, 30], [1, -30]] }, "hip/thigh/shin": { "angle": -40 } } } } }
        """;

    private const string Limb = """
        { "Body": { "kind": "Static", "spinDrag": 1 }, "Hinge": { "limits": [-80, 20] },
          "BoxShape": { "size": [18, 45], "offset": [2, -22], "isTrigger": true } }
        """;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, 900)]
    [InlineData(-1, 900)]
    [InlineData(-1, -3000)]
    public void ARagdollComesToRestOnTheGroundWithinItsLimitsAndThenFollowsItsClipAgain(int facing, float push)
    {
        using var stage = Stage(facing);
        var skeleton = stage.Root.Child("Skeleton");
        var bodies = skeleton.FindAllInChildren<Body>();
        var (hip, shin) = (skeleton.Child("hip"), skeleton.Child("hip/thigh/shin"));

        // Repeating the round on one skeleton shows that a fall leaves nothing behind to spoil the
        // next walk.
        for (int life = 0; life < 3; life++)
        {
            stage.Driver.Wait(0.3);
            // The clip has no key for the hip, so finding it at 0.9 after a fall shows that the
            // rest pose comes back too. The shin's key is constant, so -40 holds at whatever
            // moment of the walk it is read.
            AssertNear(new(0, 0.9f), hip.Position);
            Assert.Equal(-40, shin.LocalAngle);

            SetLimp(skeleton, true);
            skeleton.Get<Body>("hip/torso/head").AddForce(new(push, 0));
            for (int tick = 0; tick < 480; tick++)
            {
                stage.Driver.Tick();
                Assert.All(bodies, body => Assert.InRange(body.Owner.Position.Y, -0.05f, 3));
            }

            Assert.All(bodies, body => AssertNear(Vector2.Zero, body.Velocity, 0.02f));
            Assert.InRange(hip.Position.Y, 0, 0.7f);
            // The hinge allows -80 to 20; this leaves four degrees of slack at either end.
            Assert.InRange(shin.LocalAngle, -84, 24);
            AssertNear(new(0, -45), shin.LocalPosition, 2);
            SetLimp(skeleton, false);
        }
    }

    [Theory]
    [InlineData(1, 1, 20)]
    [InlineData(1, -1, -80)]
    [InlineData(-1, 1, -80)]
    [InlineData(-1, -1, 20)]
    public void LimitsCountFromTheRestPoseAndMirrorWithTheSkeleton(int facing, int torque, float limit)
    {
        using var stage = Stage(facing);
        var shin = stage.Root.Get<Body>("Skeleton/hip/thigh/shin");
        // The clip bends the shin to -40 before physics takes over. Limits counted from that pose
        // would stop a positive torque at -40 + 20 = -20; counted from the rest angle 0 they stop
        // it at 20. In a mirrored skeleton a positive torque turns the local angle down, hence
        // -80.
        stage.Driver.Tick();
        (shin.Kind, shin.GravityScale) = (BodyKind.Dynamic, 0);
        // With the animator off the static thigh stands still, so the torque alone moves the shin.
        stage.Root.Get<ClipAnimator>("Skeleton").Enabled = false;

        for (int tick = 0; tick < 240; tick++)
        {
            shin.AddTorque(torque * 3);
            stage.Driver.Tick();
        }

        Assert.Equal(limit, shin.Owner.LocalAngle, 3f);
    }

    [Fact]
    public void ACopiedLimbFallsAwayInOnePieceWhileTheRestWalksOn()
    {
        using var stage = Stage(1);
        stage.Driver.Wait(0.5);
        var thigh = stage.Root.Child("Skeleton/hip/thigh");

        // The copy stands outside the skeleton, so it has to be given the thigh's world place and
        // the skeleton's scale by hand.
        var stump = stage.Driver.Run.Scenes.Copy(thigh);
        (stump.Position, stump.Angle, stump.LocalScale) = (thigh.Position, thigh.Angle, new(0.01f));
        thigh.SetActive(false);
        // Letting go of the thigh's hinge frees the limb, while the shin's own hinge stays on and
        // holds the two parts together.
        stump.Get<Hinge>().Enabled = false;
        SetLimp(stump, true);
        stump.Get<Body>().AddForce(new(500, 300));
        stage.Driver.Wait(5);

        Assert.InRange(stump.Position.X, 1, 15);
        Assert.InRange(stump.Position.Y, 0, 0.5f);
        AssertNear(new(0, -45), stump.Child("shin").LocalPosition, 2);
        Assert.Equal(0, stage.SteadyAllocation());
    }

    private static TestStage Stage(int facing)
    {
        string[] limbs =
        [
            "thigh", "thigh/shin", "thighFar", "thighFar/shin", "torso", "torso/head", "torso/arm", "torso/arm/forearm",
        ];
        // The invariant culture keeps the decimal point in the scale, as a decimal comma would
        // break the JSON array. The floor box is 2 high and centred at -1, so its top lies at 0.
        return new TestStage(
            FormattableString.Invariant($$"""
            { "children": {
              "floor": { "layer": "Ground", "BoxShape": { "size": [200, 2], "offset": [0, -1] } },
              "Skeleton": { "rig": "Rig", "scale": [{{facing * 0.01}}, 0.01],
                "ClipAnimator": { "initial": "walk" }, "children": {
                "hip": { "Body": { "kind": "Static" }, "CircleShape": { "radius": 14, "isTrigger": true } },
                {{string.Join(',', limbs.Select(path => $"\"hip/{path}\": {Limb}"))}} } } } }
            """),
            ("Rig.json", Rig));
    }

    private static void SetLimp(SceneObject root, bool limp)
    {
        // Relies on a Shape beside each Body, which Stage provides for the hip and the limbs
        // alike.
        foreach (var body in root.FindAllInChildren<Body>())
        {
            body.Kind = limp ? BodyKind.Dynamic : BodyKind.Static;
            body.Owner.Get<Shape>().IsTrigger = !limp;
        }
    }
}
