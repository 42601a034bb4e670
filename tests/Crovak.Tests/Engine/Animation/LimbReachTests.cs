/*
 * Poses a two-part limb for one tick and checks that its tip lies on the target.
 */
namespace Crovak.Tests.Engine.Animation;

public sealed class LimbReachTests
{
    [Theory]
    [InlineData(1, 1.2f, 0.5f)]
    [InlineData(-1, -0.3f, 1.4f)]
    [InlineData(1, 3, -2)]
    [InlineData(1, 0, 0)]
    public void ALimbEndsOnItsTargetMirroredOrOutOfReach(int facing, float x, float y)
    {
        using var stage = new TestStage($$"""
            { "scale": [{{facing}}, 1], "children": {
              "hand": {},
              "arm": {
                "LimbReach": { "lower": "forearm", "lowerLength": 1, "target": "../hand" },
                "children": { "forearm": { "position": [0, -1] } } } } }
            """);
        // Set before the tick, which poses the limb. The point (3, -2) is about 3.6 away, beyond
        // two parts of length 1.
        stage.Root.Child("hand").Position = new(x, y);

        stage.Driver.Tick();

        // The tip is one length below the forearm's own origin.
        AssertNear(new(x, y), stage.Root.Child("arm/forearm").ToWorld(new(0, -1)));
    }
}
