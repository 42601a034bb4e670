namespace NorvGame.FrayKit;

/// <summary>The five lanes of the street.</summary>
public enum StandInGroundLine
{
    Ground,
    Ground1,
    Ground2,
    Ground3,
    Ground4,
}
