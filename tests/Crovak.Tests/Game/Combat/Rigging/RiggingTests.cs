/*
 * Checks how bones turn when aiming and kicking, and how clip events reach a particle. The tests
 * build a small node tree from JSON in a TestStage, call the component or let its clip run, and
 * move the stage's driver on before they read an angle or a visibility. The expected values follow
 * from the numbers in that JSON.
 */
namespace Crovak.Tests.Game.Combat.Rigging;

public sealed class RiggingTests
{
    /// <summary>
    /// One frame adds a fifth of the elevation to the rest angle of 10: (3, 3) lies 45 degrees up,
    /// so 10 + 45 × 0.2 = 19, and (0, -3) gives 10 - 90 × 0.2 = -8. The mirrored point (-3, 3) must
    /// give 19 as well.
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

        for (int kick = 0; kick < 2; kick++)
        {
            // The second kick comes while the gun is still at 11, which is its rest angle 5 plus
            // half of 12. Reaching 11 again shows that a kick counts from the rest angle and not
            // from where the gun is.
            kicker.RotateWithBack(0, 12, 0.2f, 0.2f, mirrored: false);
            stage.Driver.Tick(5);
            Assert.Equal(11, gun.Angle, 1e-3f);
        }

        stage.Driver.Wait(0.5);
        Assert.Equal(5, gun.Angle);
    }

    [Fact]
    public void ClipEventsShowAndHideABonesParticle()
    {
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

        // The looks at 0.4 and 0.8 seconds fall after the events at 0.2 and 0.6. The flame starts
        // inactive, so the first event has to show it.
        stage.Driver.Wait(0.4);
        Assert.True(stage.Driver.IsShown("flame"));
        stage.Driver.Wait(0.4);
        Assert.False(stage.Driver.IsShown("flame"));
    }
}
