/*
 * Checks that curves meet their keys, stay between neighbouring values and follow the chosen ease.
 */
namespace Crovak.Tests.Engine.Animation;

public sealed class CurveTests
{
    [Fact]
    public void ASmoothCurveFlowsThroughItsKeysWithoutOvershooting()
    {
        // A steep rise, a level stretch and a sharp drop are shapes where a smooth curve could
        // easily overshoot.
        CurveKey[] keys = [new(0, 0), new(0.1f, 9), new(2, 10), new(2.5f, 10), new(3, -4)];
        var curve = new Curve(keys);

        foreach (var (from, to) in keys.Zip(keys[1..]))
        {
            Assert.Equal(from.Value, curve.At(from.Time));
            Assert.All(Enumerable.Range(0, 50), i => Assert.InRange(
                curve.At(float.Lerp(from.Time, to.Time, i / 50f)),
                Math.Min(from.Value, to.Value),
                Math.Max(from.Value, to.Value)));
        }

        // Outside its keys the curve holds the first or last value.
        Assert.Equal((0, -4), (curve.At(-1), curve.At(9)));
    }

    [Fact]
    public void ASmoothCurveKeepsItsPaceAtAMiddleKeyAndIsLevelAtItsEnds()
    {
        var curve = new Curve(new(0, 0), new(1, 1), new(2, 2));

        // The slope is measured across the key, from just before it to just after.
        Assert.Equal(1, (curve.At(1.001f) - curve.At(0.999f)) / 0.002f, 0.01f);
        Assert.Equal(0, curve.At(0.001f) / 0.001f, 0.01f);
    }

    /// <summary>
    /// The ease belongs to the key it leads to. Halfway, QuadIn gives 0.5 * 0.5 * 10 = 2.5, and
    /// Step still holds the old value.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 5)]
    [InlineData(Ease.QuadIn, 2.5f)]
    [InlineData(Ease.Step, 0)]
    public void AnEaseShapesTheWayToItsKey(Ease ease, float halfway) =>
        Assert.Equal(halfway, new Curve(new(0, 0), new(2, 10, ease)).At(1), 1e-4f);
}
