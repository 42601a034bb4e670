/*
 * Checks that four evenly spaced samples of a curve add up as its integral type demands.
 */
namespace Crovak.Tests.Game.Kit.Curves;

public sealed class CurveDataTests
{
    [Theory]
    [InlineData(CurveIntegralType.Weighting, 4, 4)]
    [InlineData(CurveIntegralType.Integral, 4, 6)]
    [InlineData(CurveIntegralType.Integral, 0, 0)]
    public void FourSamplesAddUpToTheScaledCurveOrToTheTotal(CurveIntegralType kind, int blocks, float sum)
    {
        // Weighting scales the constant 0.5 by 2, giving 4 × 1 = 4. Integral spreads 6 over the
        // blocks, 1.5 each; with no blocks it yields 0.
        var data = new CurveData { CurveIntegralType = kind, YmapToValue = 2, TotalBlocks = blocks, TotalIntegral = 6 };
        data.Curve = new Curve(default(CurveKey) with { Value = 0.5f });

        Assert.Equal(sum, Enumerable.Range(0, 4).Sum(i => data.GetValueAt(i / 4f)));
    }
}
