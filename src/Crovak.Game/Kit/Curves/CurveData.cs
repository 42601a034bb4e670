/// <summary>A curve that shapes the speed of a movement.</summary>
public sealed class CurveData
{
    public string CurveId = "";
    public string Remarks = "";
    public CurveIntegralType CurveIntegralType;

    /// <summary>What the values at <see cref="TotalBlocks"/> even steps from 0 towards 1 add up to.</summary>
    public float TotalIntegral;

    public int TotalBlocks;

    /// <summary>The factor on a curve that is simply scaled.</summary>
    public float YmapToValue;

    public Curve Curve = new();

    private float? total;

    /// <summary>The value at some time; 0 where the samples add up to nothing.</summary>
    public float GetValueAt(float x)
    {
        if (CurveIntegralType == CurveIntegralType.Weighting)
        {
            return Curve.At(x) * YmapToValue;
        }

        float sum = total ??= Enumerable.Range(0, TotalBlocks).Sum(i => Curve.At((float)i / TotalBlocks));
        return sum == 0 ? 0 : Curve.At(x) / sum * TotalIntegral;
    }
}
