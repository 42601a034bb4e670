/// <summary>Holds the curves of a character's movements.</summary>
public sealed class CurveHelper : Component
{
    public List<CurveData> CurveData = [];

    public Dictionary<string, CurveData> CurveDictionary { get; private set; } = [];

    protected override void OnWake() => CurveDictionary = CurveData.ToDictionary(curve => curve.CurveId);
}
