/// <summary>How a movement's curve becomes a value: simply scaled, or so that its samples add up to a total.</summary>
public enum CurveIntegralType
{
    Weighting,
    Integral,
}
