/*
 * Checks the components that turn, show and sort the parts of a figure. Each test writes its own
 * small template as JSON, which TestStage spawns as the only object of a run without a scene, and
 * then drives time through the stage's driver. The tests of whole puppets share the template in
 * Figure and call Init on the controllers themselves.
 */
using Crovak.Tests.Game.Kit.Characters;

namespace Crovak.Tests.Game.Kit.Rigging;

public sealed class RiggingTests
{
    /// <summary>
    /// The numbers fit a goal of the initial 10 degrees plus the target's elevation, with a fifth
    /// of the way covered in the first frame: 10 + 45 / 5 = 19 and 10 - 90 / 5 = -8. The side does
    /// not matter, so -3 and 3 give the same angle.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 19)]
    [InlineData(-3, 3, 19)]
    [InlineData(0, -3, -8)]
    public void AnAimingBoneEasesTowardsTheElevationOnEitherSide(float x, float y, float afterOneFrame)
    {
        using var stage = new TestStage("""
            { "FollowRotator": { "RotateUnitList": [{ "unit": "head", "initRotation": 10 }] },
              "children": { "head": {} } }
            """);
        var rotator = stage.Root.Get<FollowRotator>();
        rotator.Init();

        rotator.FaceTarget(Vector2.Zero, new(x, y));
        stage.Driver.Tick();
        Assert.Equal(afterOneFrame, stage.Root.Child("head").LocalAngle, 1e-3f);

        rotator.ReturnInitRotation();
        stage.Driver.Wait(1);
        Assert.Equal(10, stage.Root.Child("head").LocalAngle, 1e-3f);
    }

    [Fact]
    public void KicksDoNotAddUpAndEndAtRest()
    {
        using var stage = new TestStage("""
            { "RotateTransform": { "Transform": ["gun"] }, "children": { "gun": { "angle": 5 } } }
            """);
        var (kicker, gun) = (stage.Root.Get<RotateTransform>(), stage.Root.Child("gun"));

        // The second kick starts while the first still holds the gun at 11, which is the resting 5
        // plus half of 12. It must reach 11 again; a kick added to the current angle would give
        // 17.
        for (int kick = 0; kick < 2; kick++)
        {
            kicker.RotateWithBack(0, 12, 0.2f, 0.2f, mirrored: false);
            stage.Driver.Tick(5);
            Assert.Equal(11, gun.Angle, 1e-3f);
        }

        stage.Driver.Wait(0.5);
        // This compares without a tolerance: the gun must return to exactly 5, or small errors
        // would build up over many kicks.
        Assert.Equal(5, gun.Angle);
    }

    [Fact]
    public void ClipEventsShowAndHideABonesParticle()
    {
        // The flame starts inactive, so only the event at 0.2 seconds can show it. Both
        // "a_tip_show" and "tip_hide" must reach the bone "tip", with or without the leading "a_".
        // The looks at 0.4 and 0.8 seconds each fall after one event.
        using var stage = new TestStage(
            """
            { "rig": "Torch", "ClipPlayer": { "clip": "burn" },
              "children": { "tip": {
                "ParticleShowController": { "particle": "flame" }, "children": { "flame": { "active": false } } } } }
            """,
            ("Torch.json", """
                { "bones": { "tip": {} }, "clips": { "burn": { "length": 1,
                  "events": [[0.2, "a_tip_show"], [0.6, "tip_hide"]] } } }
                """));

        stage.Driver.Wait(0.4);
        Assert.True(stage.Driver.IsShown("flame"));
        stage.Driver.Wait(0.4);
        Assert.False(stage.Driver.IsShown("flame"));
    }

    [Fact]
    public void ATurnedPartStaysTurned()
    {
        // The path "." names the object that carries the component, so the root itself turns.
        using var stage = new TestStage("""{ "RotateTransform": { "Transform": ["."] } }""");

        stage.Root.Get<RotateTransform>().Rotate(0, 40, 0.5f);
        stage.Driver.Wait(0.25);
        // Halfway through the half second the angle must lie strictly between start and goal,
        // which shows that the turn is gradual and not a jump.
        Assert.InRange(stage.Root.Angle, 1, 39);
        stage.Driver.Wait(1);
        Assert.Equal(40, stage.Root.Angle, 1e-3f);
    }

    [Fact]
    public void ParticlesOnRealTimeRunAtTheSamePaceWhateverTheTimeScale()
    {
        // Ten particles a second over 2.05 real seconds make 20, half of them while the time scale
        // is 0. Duration and life are both 9 seconds, so emission does not end and no particle
        // dies before the count.
        using var stage = new TestStage("""
            { "ParticleEmitter": { "rate": 10, "duration": 9, "life": 9 }, "ParticalIgnoreTimeScale": {} }
            """);

        stage.Driver.Wait(1);
        stage.Driver.Run.Time.Scale = 0;
        stage.Driver.Wait(1.05);

        Assert.Equal(20, stage.Root.Get<ParticleEmitter>().Count);
    }

    [Fact]
    public void RigsAndLoosePicturesMoveThroughTheDrawingOrderAsOne()
    {
        using var stage = Figure(out var puppet);
        var (skeleton, rig) = (puppet.SkeletonController, stage.Root.Get<SortGroup>("Skeleton/rig"));
        var (inRig, loose) = (rig.Owner.Get<SpriteView>("arm"), stage.Root.Get<SpriteView>("Skeleton/loose"));
        skeleton.Init(puppet);

        // The order is set twice to show that a new value replaces the last one: the loose picture
        // ends at 1000 + 3 and not at 1503. The arm keeps its 7, as it is sorted inside its group.
        // The average of 1000 and 1003 is cut to 1001.
        skeleton.SortingOrder = 500;
        skeleton.SortingOrder = 1000;
        skeleton.SortingLayerName = "Character_Up";

        Assert.Equal((1000, 7, 1003, 1001), (rig.Order, inRig.Order, loose.Order, skeleton.SortingOrderAVG));
        var layer = stage.Driver.Run.Config.SortingLayer("Character_Up");
        Assert.Equal((layer, layer), (rig.SortingLayer, loose.SortingLayer));
    }

    [Fact]
    public void AMissingPointIsMadeOnceAndOnlyOnRequestAndSomePointsAreNotMirrored()
    {
        using var stage = Figure(out var puppet);
        var points = puppet.PointController;
        points.Init(puppet);

        Assert.Null(points.GetPoint("UpPoint", createIfMissing: false));
        Assert.Same(points.GetPoint("UpPoint", createIfMissing: true), points.GetPoint("UpPoint"));

        // The flip is made by hand on the points' owner before the puppet is told of it. "text" is
        // listed in IgnoreScalePoint and keeps a scale of 1, while "UpPoint" is mirrored to -1.
        points.Owner.LocalScale = new(-1, 1);
        puppet.OnSwitchDirection();
        Assert.Equal((1, -1), (points.GetPoint("text").Scale.X, points.GetPoint("UpPoint").Scale.X));
    }

    [Fact]
    public void AFigureWithoutItsPartsIsReported()
    {
        using var stage = Figure(out var puppet);
        var body = puppet.ColliderController;
        puppet.SkeletonController.Owner.Add<BoneFollowController>();
        stage.Driver.Tick();

        Assert.Equal("ColliderController没有找到刚体", Assert.ThrowsAny<Exception>(() => body.Init(puppet)).Message);
        Assert.Equal(-1, body.GetCurrentLayer());
        // Exactly these two errors are expected, in this order; any further error fails the test.
        Assert.Collection(
            stage.Driver.TakeErrors(),
            error => Assert.Contains("lists no BoneControl", error, StringComparison.Ordinal),
            error => Assert.Equal("没盒", error));
    }

    [Fact]
    public void AimingBonesWithoutACharacterAreWarnedOf()
    {
        using var stage = new TestStage("""
            { "rig": "Arm", "BoneFollowController": { "utilityBones": ["arm"] },
              "children": { "arm": { "BoneControl": {} } } }
            """, ("Arm.json", """{ "bones": { "arm": {} } }"""));

        stage.Driver.Tick();

        Assert.Contains(
            stage.Driver.Host.Messages, message => message.Contains("没发现 Character", StringComparison.Ordinal));
    }

    /// <summary>
    /// Builds a puppet with a skeleton, a collider controller without a rigid body, and a single
    /// point. The caller owns the stage and must dispose of it.
    /// </summary>
    private static TestStage Figure(out Puppet puppet)
    {
        var stage = new TestStage("""
            { "Puppet": {},
              "children": {
                "Skeleton": { "SkeletonController": {}, "children": {
                  "rig": { "SortGroup": {}, "children": { "arm": { "SpriteView": { "order": 7 } } } },
                  "loose": { "SpriteView": { "order": 3 } },
                } },
                "Collider": { "ColliderController": {} },
                "Point": { "PointController": { "IgnoreScalePoint": ["text"] }, "children": { "text": {} } },
            } }
            """);
        puppet = stage.Root.Get<Puppet>();
        return stage;
    }
}
